namespace Versewheel.Play.Wheel;

/// <summary>Where a number of letters stand on the wheel's ellipse, and how large they are.</summary>
/// <param name="BlockSize">A letter's edge before <paramref name="Shrink"/>.</param>
/// <param name="Shrink">Makes room on a crowded wheel.</param>
/// <param name="FreeSpace">What is left of the wheel inside the letters.</param>
/// <param name="Radii">The ellipse through the letters' centres.</param>
/// <param name="Count">The number of letters.</param>
public sealed record WheelLayout(float BlockSize, float Shrink, Vector2 FreeSpace, Vector2 Radii, int Count)
{
    public static WheelLayout Of(LetterPanel wheel, Vector2 size, int count)
    {
        float shorter = Math.Min(size.X, size.Y);
        float block = Math.Min(shorter * wheel.blockSizeProportion, wheel.blockMaxSize);
        var free = ((size + new Vector2(shorter)) / 2) - new Vector2(2 * block);
        float shrink = 1 - (wheel.blockScaleDown * (count - (count <= 6 ? 3 : 4)));
        float growth = (count - (count <= 5 ? 3 : 1.5f)) * 5;
        return new WheelLayout(block, shrink, free, (free / wheel.radiusCoefficient) + new Vector2(growth), count);
    }

    /// <summary>The first letter is at the top, and the others follow counter-clockwise.</summary>
    public Vector2 PositionOf(int index)
    {
        var (sin, cos) = float.SinCosPi(0.5f + (2f * index / Count));
        return new Vector2(cos, sin) * Radii;
    }
}
