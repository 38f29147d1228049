using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Tweens;

/// <summary>Steps the launch's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step()
    {
        // A tween made by a callback waits for the next frame, so a chain of instant ones cannot hang this one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsPlaying && tween.Parent is null)
                tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.Parent is not null);
    }

    public void KillOwnedBy(StageObject owner)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == owner && _tweens[i].Parent is null)
                _tweens[i].Kill();
        }
    }
}
