namespace Versewheel.Engine.Physics;

/// <summary>A convex four-cornered area, its corners in order round it either way.</summary>
internal readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>Whether the point lies inside or on its edge. One without area, seen edge-on, holds none.</summary>
    public bool Contains(Vector2 point)
    {
        if (Cross(B - A, D - A) == 0)
            return false;

        float ab = Cross(B - A, point - A), bc = Cross(C - B, point - B);
        float cd = Cross(D - C, point - C), da = Cross(A - D, point - D);
        return (ab >= 0 && bc >= 0 && cd >= 0 && da >= 0) || (ab <= 0 && bc <= 0 && cd <= 0 && da <= 0);
    }

    /// <summary>How far the point is from it: 0 inside.</summary>
    public float DistanceTo(Vector2 point) => Contains(point)
        ? 0
        : MathF.Min(
            MathF.Min(ToSegment(point, A, B), ToSegment(point, B, C)),
            MathF.Min(ToSegment(point, C, D), ToSegment(point, D, A)));

    /// <summary>How far along a ray of unit direction it is first met: 0 from inside, infinity never.</summary>
    public float RayEntry(Vector2 origin, Vector2 direction) => Contains(origin)
        ? 0
        : MathF.Min(
            MathF.Min(Crossing(origin, direction, A, B), Crossing(origin, direction, B, C)),
            MathF.Min(Crossing(origin, direction, C, D), Crossing(origin, direction, D, A)));

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float ToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float share = along == Vector2.Zero
            ? 0
            : Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + (share * along));
    }

    private static float Crossing(Vector2 origin, Vector2 direction, Vector2 start, Vector2 end)
    {
        var edge = end - start;
        float across = Cross(direction, edge);
        if (across == 0)
            return float.PositiveInfinity;

        var toStart = start - origin;
        float distance = Cross(toStart, edge) / across, share = Cross(toStart, direction) / across;
        return distance >= 0 && share is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }
}
