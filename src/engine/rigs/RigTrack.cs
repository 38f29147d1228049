using Versewheel.Engine.Tweens;

namespace Versewheel.Engine.Rigs;

/// <summary>
/// The keys of one channel of the part at an index, in order of time. The outer keys hold beyond the ends.
/// </summary>
public sealed record RigTrack(int Part, RigChannel Channel, IReadOnlyList<RigKey> Keys)
{
    public RigKey At(float time)
    {
        int next = 0;
        while (next < Keys.Count && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Count)
            return Keys[Math.Max(next - 1, 0)];

        var (last, to) = (Keys[next - 1], Keys[next]);
        float progress = to.Ease.At((time - last.Time) / (to.Time - last.Time));
        return last with { Value = Vector2.Lerp(last.Value, to.Value, progress) };
    }

    internal RigTrack Stretched(float factor) =>
        this with { Keys = [.. Keys.Select(key => key with { Time = key.Time * factor })] };

    internal RigTrack HeldAtEnd() => this with { Keys = [Keys[^1] with { Time = 0 }] };

    internal RigTrack Reversed(float seconds)
    {
        // An ease belongs to the stretch before its key and a sprite to the stretch after, so both change keys.
        var mirrored = Keys.Select((key, i) => new RigKey(
            seconds - key.Time,
            key.Value,
            Keys[Math.Max(i - 1, 0)].Sprite,
            Keys[Math.Min(i + 1, Keys.Count - 1)].Ease.Mirrored()));
        return this with { Keys = [Keys[^1] with { Time = 0 }, .. mirrored.Reverse()] };
    }
}
