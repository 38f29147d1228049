using SkiaSharp;

namespace Versewheel.Content.Scenery;

/// <summary>Outlines that the painters share.</summary>
public static class Shapes
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Polygon(IEnumerable<Vector2> points, bool closed = true)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
        return path.Detach();
    }

    /// <summary>Evenly spaced values from 0 to 1, both included.</summary>
    public static IEnumerable<float> Steps(int count) =>
        Enumerable.Range(0, count + 1).Select(step => (float)step / count);

    /// <summary>The unit vector that leans this many degrees clockwise from straight up.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public static float HeadingOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    public static Func<float, Vector2> Curve(Vector2 from, Vector2 pull, Vector2 to) =>
        t => Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);

    public static Vector2 Tangent(Func<float, Vector2> curve, float t) =>
        Vector2.Normalize(curve(t + 0.01f) - curve(t - 0.01f));

    /// <summary>A band along a curve whose width changes from one end to the other: a limb, a stem, a blade.</summary>
    public static SKPath Taper(Func<float, Vector2> curve, float from, float to)
    {
        Vector2 Edge(float t, float side)
        {
            var along = Tangent(curve, t);
            return curve(t) + (new Vector2(-along.Y, along.X) * float.Lerp(from, to, t) * side);
        }

        return Polygon([.. Steps(12).Select(t => Edge(t, 0.5f)), .. Steps(12).Select(t => Edge(1 - t, -0.5f))]);
    }

    /// <summary>A pointed leaf or petal growing from a point.</summary>
    public static SKPath Leaf(Vector2 root, float degrees, float length, float width)
    {
        var tip = root + (Heading(degrees) * length);
        var belly = Vector2.Lerp(root, tip, 0.45f);
        var side = Heading(degrees + 90) * width;
        using var path = new SKPathBuilder();
        path.MoveTo(root.X, root.Y);
        path.QuadTo(belly.X + side.X, belly.Y + side.Y, tip.X, tip.Y);
        path.QuadTo(belly.X - side.X, belly.Y - side.Y, root.X, root.Y);
        return path.Detach();
    }

    /// <summary>Everything below a skyline.</summary>
    public static SKPath Below(this Scene scene, Func<float, float> skyline, float bottom) => Polygon([
        .. Steps((int)scene.Width / 3).Select(scene.X).Select(x => new Vector2(x, skyline(x))),
        new(scene.Width, bottom),
        new(0, bottom)]);

    /// <summary>Breaks each straight run of a line into a rocky one.</summary>
    public static List<Vector2> Roughen(this Scene scene, IEnumerable<Vector2> line, float roughness, int passes = 4)
    {
        List<Vector2> points = [.. line];
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = points.Count - 1; i > 0; i--)
            {
                var run = points[i] - points[i - 1];
                var middle = points[i - 1] + (run * scene.Between(0.35f, 0.65f));
                points.Insert(i, middle + (new Vector2(-run.Y, run.X) * scene.Spread(roughness)));
            }
        }

        return points;
    }
}
