namespace BaseFramework;

/// <summary>Curved paths for flights and guides.</summary>
public static class LineUtil
{
    /// <summary>A curve through three or more points, as <paramref name="smooth"/> points for each one given.</summary>
    public static Vector2[] GetSmoothPoints(Vector2[] points, int smooth)
    {
        if (points.Length < 3)
            return points;

        var controls = PathControlPointGenerator(points);
        return Sample(points[0], points.Length * smooth, t => Interp(controls, t));
    }

    /// <summary>The path with the extra point at each end that <see cref="Interp"/> steers by.</summary>
    public static Vector2[] PathControlPointGenerator(Vector2[] path) => path[0] == path[^1]
        ? [path[^2], .. path, path[1]]
        : [(2 * path[0]) - path[1], .. path, (2 * path[^1]) - path[^2]];

    /// <summary>The point at a share of a uniform Catmull-Rom spline.</summary>
    public static Vector2 Interp(Vector2[] pts, float t)
    {
        int sections = pts.Length - 3;
        int k = Math.Min((int)MathF.Floor(t * sections), sections - 1);
        float u = (t * sections) - k;
        var (a, b, c, d) = (pts[k], pts[k + 1], pts[k + 2], pts[k + 3]);
        var cubic = -a + (3 * b) - (3 * c) + d;
        var square = (2 * a) - (5 * b) + (4 * c) - d;
        return 0.5f * ((cubic * u * u * u) + (square * u * u) + ((c - a) * u) + (2 * b));
    }

    /// <summary>Despite its name, a point of a quadratic curve.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    public static Vector2[] GetBeizerList(Vector2 startPoint, Vector2 controlPoint, Vector2 endPoint, int segmentNum) =>
        Sample(startPoint, segmentNum, t => CalculateCubicBezierPoint(t, startPoint, controlPoint, endPoint));

    private static Vector2[] Sample(Vector2 first, int count, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(1, count).Select(i => i == 1 ? first : curve((float)i / count))];
}
