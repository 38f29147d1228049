namespace Versewheel.Floor.UI.Coins;

/// <summary>A straight flight for any pooled effect.</summary>
public static class IFlyEffectExtension
{
    /// <summary>Shows the effect when its delay is over, and returns it to its pool on arrival.</summary>
    public static void Fly<T>(
        this IFlyEffect<T> effect, Vector2 start, Vector2 end, float time, float delay, Action? onComplete)
        where T : Component, IDisposable
    {
        if (effect is not T item)
        {
            onComplete?.Invoke();
            return;
        }

        item.Node.Position = start;
        item.Node.TweenPosition(end, time).Delayed(delay).OnStart(() => item.Node.Active = true).OnComplete(() =>
        {
            item.Dispose();
            onComplete?.Invoke();
        });
    }
}
