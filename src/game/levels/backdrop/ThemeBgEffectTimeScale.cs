namespace Versewheel.Levels.Backdrop;

/// <summary>An effect that is frozen rather than hidden when it is not wanted.</summary>
public sealed class ThemeBgEffectTimeScale : ThemeBgEffect
{
    public override void Init(bool show) => Rig?.Speed = show ? 1 : 0;
}
