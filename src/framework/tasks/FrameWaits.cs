using System.Collections;

namespace BaseFramework;

/// <summary>The waits of a <see cref="FrameTask"/>. Having nothing to wait for costs one frame.</summary>
internal static class FrameWaits
{
    public static IEnumerator Seconds(float[] delays)
    {
        if (delays.Length == 0)
            yield return null;
        foreach (float delay in delays)
            yield return delay > 0 ? Wait.Seconds(delay) : null;
    }

    public static IEnumerator Each(object?[]? waits) => (waits.IsNullOrEmpty() ? [null] : waits).GetEnumerator();

    public static IEnumerator Until(Func<bool>? condition)
    {
        if (condition is null)
            yield return null;
        else if (!condition())
            yield return Wait.Until(condition);
    }
}
