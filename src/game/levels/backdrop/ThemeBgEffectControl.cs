using Versewheel.Floor.Display;

namespace Versewheel.Levels.Backdrop;

/// <summary>Starts a background's effects, and plays its random ones in turn with a pause between them.</summary>
public sealed class ThemeBgEffectControl : Component
{
    private const float LeadSeconds = 1;

    private readonly List<ThemeBgEffect> _randomEffects = [];
    private ThemeBgEffect? _currentEffect;
    private Tween? _tween;

    public bool hasFlareLayer { get; init; }

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public (float Min, float Max) delayRandomEffect { get; init; }

    public void StartEffect()
    {
        _tween?.Kill();
        float pause = Rng.Range(delayRandomEffect.Min, delayRandomEffect.Max);
        _tween = Tween.Sequence(this).Wait(pause + LeadSeconds).OnComplete(StartRandomEffect);
    }

    /// <summary>Never the same effect twice running, unless it is the only one.</summary>
    public void StartRandomEffect()
    {
        if (_randomEffects.Count == 0)
            return;

        _currentEffect = _randomEffects.FindAll(effect => effect != _currentEffect).GetRandomItem()
            ?? _randomEffects[0];
        _currentEffect.StartEff();
        StartEffect();
    }

    protected override void OnCreated()
    {
        var effects = Node.All<ThemeBgEffect>().ToList();
        if (effects.Count == 0)
            return;

        effects.ForEach(effect => effect.Init(true));
        _randomEffects.AddRange(effects.Where(effect => effect.random));
        MainCamera.instance.InitFlareLayer(hasFlareLayer);
        StartEffect();
    }
}
