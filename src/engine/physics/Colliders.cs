using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Physics;

/// <summary>
/// Which colliders on the layers of a mask overlap a shape or lie on a ray, in world units. The plane sees each
/// collider's area; space sees the same area as a panel at its node's depth. Colliders are tried in the order in
/// which they were enabled, so among equals the earliest wins.
/// </summary>
public static class Colliders
{
    private static readonly PerLaunch<List<Collider>> Enabled = new(() => []);

    internal static List<Collider> Running => Enabled.Value;

    public static Collider[] OverlapCircle(Vector2 center, float radius, int layerMask = Layers.Everything) =>
        [.. Running.Where(collider => InCircle(collider, center, radius, layerMask))];

    /// <summary>
    /// Fills <paramref name="results"/> as far as it goes instead of allocating, and answers how many.
    /// </summary>
    public static int OverlapCircle(
        Vector2 center, float radius, Span<Collider> results, int layerMask = Layers.Everything) =>
        Fill(
            results,
            (center, radius, layerMask),
            static (collider, circle) => InCircle(collider, circle.center, circle.radius, circle.layerMask));

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.Everything) =>
        [.. Running.Where(collider => InSphere(collider, center, radius, layerMask))];

    /// <inheritdoc cref="OverlapCircle(Vector2, float, Span{Collider}, int)"/>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, int layerMask = Layers.Everything) =>
        Fill(
            results,
            (center, radius, layerMask),
            static (collider, sphere) => InSphere(collider, sphere.center, sphere.radius, sphere.layerMask));

    // A static test with its shape passed in keeps the filling free of allocation.
    private static int Fill<TShape>(Span<Collider> results, TShape shape, Func<Collider, TShape, bool> hits)
    {
        int count = 0;
        foreach (var collider in Running)
        {
            if (count < results.Length && hits(collider, shape))
                results[count++] = collider;
        }

        return count;
    }

    /// <summary>The nearest collider on a ray in the plane. A ray from inside one meets it at once.</summary>
    public static Collider? Raycast(
        Vector2 origin,
        Vector2 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything)
    {
        var unit = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        return Nearest(layerMask, maxDistance, collider => collider.Quad.RayEntry(origin, unit));
    }

    /// <summary>The nearest collider on a ray in space. A ray that runs along the panels' plane meets none.</summary>
    public static Collider? Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything)
    {
        var unit = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
        return unit.Z == 0 ? null : Nearest(layerMask, maxDistance, collider =>
        {
            float distance = (collider.Node.Depth - origin.Z) / unit.Z;
            var point = origin + (distance * unit);
            bool meets = distance >= 0 && collider.Quad.Contains(new Vector2(point.X, point.Y));
            return meets ? distance : float.PositiveInfinity;
        });
    }

    private static bool InCircle(Collider collider, Vector2 center, float radius, int layerMask) =>
        Layers.Includes(layerMask, collider.Node.Layer) && collider.Quad.DistanceTo(center) <= radius;

    private static bool InSphere(Collider collider, Vector3 center, float radius, int layerMask)
    {
        float across = collider.Quad.DistanceTo(new Vector2(center.X, center.Y));
        float depth = center.Z - collider.Node.Depth;
        return Layers.Includes(layerMask, collider.Node.Layer)
            && (across * across) + (depth * depth) <= radius * radius;
    }

    private static Collider? Nearest(int layerMask, float maxDistance, Func<Collider, float> distanceTo)
    {
        Collider? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var collider in Running)
        {
            if (Layers.Includes(layerMask, collider.Node.Layer) && distanceTo(collider) is var distance
                && distance <= maxDistance && distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }
}
