/*
 * Joins points into a chain of straight pieces and stores the running distance at each point, so
 * that At can turn a share of the length into a position. Smooth shapes are first sampled into
 * short pieces, then measured and travelled like straight ones.
 */
namespace Versewheel.Engine.Tweens;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Route
{
    private const int SamplesPerCurve = 10;

    private readonly List<Vector2> _points;
    private readonly float[] _distances;

    public Route(Vector2 start, IEnumerable<Vector2> points, PathShape shape)
    {
        _points = [start];
        foreach (var point in points)
        {
            if (!Coincide(point, _points[^1]))
                _points.Add(point);
        }

        // With two points or fewer, the smooth shapes stay straight, and a loop is not closed.
        if (shape != PathShape.Straight && _points.Count > 2)
            _points = Smooth(_points, closed: shape == PathShape.SmoothLoop);

        _distances = new float[_points.Count];
        for (int i = 1; i < _points.Count; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector2 At(float progress)
    {
        float distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        int found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _points[found];

        // The search gives the first point beyond the distance, so the divisor is above zero. With
        // distances 0, 3 and 7, progress 0.5 means 3.5: next is 2 and share 0.125.
        int next = ~found;
        float share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], share);
    }

    private static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-8f;

    private static List<Vector2> Smooth(List<Vector2> knots, bool closed)
    {
        // A closed path that repeats its first knot at the end drops the repeat. Four knots left
        // make four curves and 41 samples; an open path of four makes three curves and 31.
        int count = closed && Coincide(knots[0], knots[^1]) ? knots.Count - 1 : knots.Count;
        int curves = closed ? count : count - 1;
        List<Vector2> samples = [];
        for (int i = 0; i < curves; i++)
        {
            for (int sample = 0; sample < SamplesPerCurve; sample++)
            {
                samples.Add(CatmullRom(
                    Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), (float)sample / SamplesPerCurve));
            }
        }

        samples.Add(Knot(curves));
        return samples;

        // A loop wraps round, so -1 is the last knot; an open path repeats its end knots as
        // missing neighbours.
        Vector2 Knot(int index) => knots[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>
    /// Runs from b at t = 0 to c at t = 1, with a and d only bending the way.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
}
