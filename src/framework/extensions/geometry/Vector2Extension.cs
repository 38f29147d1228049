/*
 * Derives new vectors by replacing, shifting, scaling, turning or clamping, and finds the node
 * nearest a point among physics colliders. Turning and random placement come down to
 * PositionOnArc, with AngleTo supplying the present angle. The nearest searches differ only in who
 * provides the collider storage, and share Nearest.
 */
using Versewheel.Engine.Physics;

namespace BaseFramework;

/// <summary>Points made from other points. Angles are degrees, counter-clockwise.</summary>
public static class Vector2Extension
{
    public static Vector2 NewX(this Vector2 self, float x) => self with { X = x };

    public static Vector2 NewY(this Vector2 self, float y) => self with { Y = y };

    public static Vector2 OffsetX(this Vector2 self, float x) => self with { X = self.X + x };

    public static Vector2 OffsetY(this Vector2 self, float y) => self with { Y = self.Y + y };

    public static Vector2 ScaleX(this Vector2 self, float x) => self with { X = self.X * x };

    public static Vector2 ScaleY(this Vector2 self, float y) => self with { Y = self.Y * y };

    public static Vector3 ToV3(this Vector2 self, float z = 0) => new(self, z);

    /// <summary>
    /// Y becomes Z, and the parameter fills the new Y: (1, 2) with y 5 gives (1, 5, 2).
    /// </summary>
    public static Vector3 XZV3(this Vector2 self, float y = 0) => new(self.X, y, self.Y);

    public static Vector3 YZV3(this Vector2 self, float x = 0) => new(x, self.X, self.Y);

    /// <summary>
    /// The sign counts: (1, -1) is not uniform.
    /// </summary>
    public static bool IsUniformScale(this Vector2 self) => self.X.IsNear(self.Y);

    public static float AngleTo(this Vector2 from, Vector2 to)
    {
        // Atan2 of the absolute cross product gives a size from 0 to 180; the sign of the cross
        // product then gives the direction. From (1, 0) to (0, 1) the cross product is 1 and the
        // dot product 0, so 90.
        float cross = (from.X * to.Y) - (from.Y * to.X);
        float angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(cross), Vector2.Dot(from, to)));
        // A zero cross product takes the negative branch, so opposite vectors give -180.
        return cross > 0 ? angle : -angle;
    }

    public static float Angle(this Vector2 self) => Vector2.UnitX.AngleTo(self);

    /// <summary>
    /// Rebuilt from length and angle: (0, 2) turned by 90 has length 2 and angle 180, which gives
    /// (-2, 0).
    /// </summary>
    public static Vector2 RotateBy(this Vector2 self, float angle) =>
        Vector2.Zero.PositionOnArc(self.Length(), self.Angle() + angle);

    public static Vector2 RotateAroundPosition(this Vector2 self, Vector2 aroundPosition, float angle) =>
        aroundPosition + (self - aroundPosition).RotateBy(angle);

    public static Vector2 Clamp(this Vector2 self, Rect rect) => Vector2.Clamp(self, rect.Min, rect.Max);

    public static Vector2 Clamp(this Vector2 self, Vector2 min, Vector2 max) => Vector2.Clamp(self, min, max);

    /// <summary>
    /// CosPi and SinPi take half turns, hence the division by 180.
    /// </summary>
    public static Vector2 PositionOnArc(this Vector2 center, float radius, float angle) =>
        center + (radius * new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)));

    public static Vector2 RandomPositionOnArc(
        this Vector2 center, float radius, float startAngle = 0, float endAngle = 360) =>
        center.PositionOnArc(radius, Rng.Range(startAngle, endAngle));

    /// <summary>
    /// Radius and angle are drawn separately, with no weighting for the larger area further out.
    /// </summary>
    public static Vector2 RandomPositionInSector(
        this Vector2 center, float maxRadius, float minRadius = 0, float startAngle = 0, float endAngle = 360) =>
        center.RandomPositionOnArc(Rng.Range(minRadius, maxRadius), startAngle, endAngle);

    /// <summary>
    /// Of the nodes whose colliders on the mask's layers overlap the circle, the one nearest its centre.
    /// </summary>
    public static Node? GetNearest(this Vector2 center, float radius, int layerMask = Layers.Everything) =>
        Nearest(center, Colliders.OverlapCircle(center, radius, layerMask));

    /// <summary>
    /// The same among as many as <paramref name="colliders"/> holds, which it fills instead of allocating.
    /// </summary>
    public static Node? GetNearestNonAlloc(
        this Vector2 center, float radius, Collider[] colliders, int layerMask = Layers.Everything) =>
        Nearest(center, colliders.AsSpan(0, Colliders.OverlapCircle(center, radius, colliders, layerMask)));

    // The first found wins a tie.
    private static Node? Nearest(Vector2 center, ReadOnlySpan<Collider> found)
    {
        Node? nearest = null;
        // Starts above any finite distance, so the first collider is taken; with none found the
        // result stays null.
        float least = float.PositiveInfinity;
        foreach (var collider in found)
        {
            // Squares order as the distances do, without a root. The distance is to the node's
            // position, not to the collider's edge.
            float distance = Vector2.DistanceSquared(collider.Node.Position, center);
            if (distance < least)
                (nearest, least) = (collider.Node, distance);
        }

        return nearest;
    }
}
