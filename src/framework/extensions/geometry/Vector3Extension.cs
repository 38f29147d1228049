/*
 * Builds points and directions from a Vector3, measures and turns them in degrees, picks random
 * points around a centre, and asks the physics scene what lies near a point or along a ray.
 * Vectors are passed by value, so a call leaves the caller's vector alone and its result has to be
 * used. The queries go to Colliders and answer with nodes: overlap searches share Nearest to
 * choose one, while the generic ray casts call the plain ones and then look for a component on the
 * node that was hit.
 */
using Versewheel.Engine.Physics;

namespace BaseFramework;

/// <summary>Points in space made from other points. Angles are degrees.</summary>
public static class Vector3Extension
{
    /// <summary>
    /// Default reach of the ray casts, which then set no limit of distance.
    /// </summary>
    private const float Unlimited = float.PositiveInfinity;

    public static Vector3 NewX(this Vector3 self, float x) => self with { X = x };

    /// <summary>
    /// NewY replaces the part, OffsetY adds to it and ScaleY multiplies it: on (1, 2, 3) an
    /// argument of 5 gives a Y of 5, 7 and 10, and X and Z stay as they are.
    /// </summary>
    public static Vector3 NewY(this Vector3 self, float y) => self with { Y = y };

    public static Vector3 NewZ(this Vector3 self, float z) => self with { Z = z };

    public static Vector3 NewXY(this Vector3 self, float x, float y) => self with { X = x, Y = y };

    public static Vector3 NewXZ(this Vector3 self, float x, float z) => self with { X = x, Z = z };

    public static Vector3 NewYZ(this Vector3 self, float y, float z) => self with { Y = y, Z = z };

    public static Vector3 OffsetX(this Vector3 self, float x) => self with { X = self.X + x };

    public static Vector3 OffsetY(this Vector3 self, float y) => self with { Y = self.Y + y };

    public static Vector3 OffsetZ(this Vector3 self, float z) => self with { Z = self.Z + z };

    public static Vector3 OffsetXY(this Vector3 self, float x, float y) => self with { X = self.X + x, Y = self.Y + y };

    public static Vector3 OffsetXZ(this Vector3 self, float x, float z) => self with { X = self.X + x, Z = self.Z + z };

    public static Vector3 OffsetYZ(this Vector3 self, float y, float z) => self with { Y = self.Y + y, Z = self.Z + z };

    public static Vector3 ScaleX(this Vector3 self, float x) => self with { X = self.X * x };

    public static Vector3 ScaleY(this Vector3 self, float y) => self with { Y = self.Y * y };

    public static Vector3 ScaleZ(this Vector3 self, float z) => self with { Z = self.Z * z };

    public static Vector3 ScaleXY(this Vector3 self, float x, float y) => self with { X = self.X * x, Y = self.Y * y };

    public static Vector3 ScaleXZ(this Vector3 self, float x, float z) => self with { X = self.X * x, Z = self.Z * z };

    public static Vector3 ScaleYZ(this Vector3 self, float y, float z) => self with { Y = self.Y * y, Z = self.Z * z };

    public static Vector2 ToV2(this Vector3 self) => new(self.X, self.Y);

    /// <summary>
    /// Z becomes the Y of the result: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 ToV2XZ(this Vector3 self) => new(self.X, self.Z);

    public static Vector2 XZV2(this Vector3 self) => self.ToV2XZ();

    public static Vector2 ToV2YZ(this Vector3 self) => new(self.Y, self.Z);

    public static Vector2 YZV2(this Vector3 self) => self.ToV2YZ();

    /// <summary>
    /// Compares X with the other two but not Y with Z, so those may differ from each other by more
    /// than one tolerance of IsNear.
    /// </summary>
    public static bool IsUniformScale(this Vector3 self) => self.X.IsNear(self.Y) && self.X.IsNear(self.Z);

    /// <summary>
    /// The length of the cross product and the dot product give an unsigned angle from 0 to 180,
    /// whatever the vectors' lengths. The axis only picks the sign: from UnitX to UnitY is 90 about
    /// UnitZ and -90 about -UnitZ. With the cross product at zero or square to the axis, the result
    /// stays positive.
    /// </summary>
    public static float AngleTo(this Vector3 from, Vector3 to, Vector3 axis)
    {
        var cross = Vector3.Cross(from, to);
        float angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to)));
        return Vector3.Dot(axis, cross) < 0 ? -angle : angle;
    }

    /// <summary>
    /// Dropping Y first leaves the heading alone. Measured about -UnitY, +X is 0, +Z is 90 and -Z
    /// is -90; a vertical vector has no heading left and gives 0.
    /// </summary>
    public static float AngleOnXZ(this Vector3 self) => Vector3.UnitX.AngleTo(self.NewY(0), -Vector3.UnitY);

    /// <summary>
    /// The quaternion needs an axis of length one, hence the Normalize; a zero axis yields NaN
    /// parts. UnitX turned by 90 about UnitZ becomes UnitY, the same sense of turn as in AngleTo.
    /// </summary>
    public static Vector3 RotateBy(this Vector3 self, float angle, Vector3 axis) =>
        Vector3.Transform(self, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));

    public static Vector3 Clamp(this Vector3 self, Bounds bounds) => Vector3.Clamp(self, bounds.Min, bounds.Max);

    public static Vector3 Clamp(this Vector3 self, Vector3 min, Vector3 max) => Vector3.Clamp(self, min, max);

    public static Vector3 RandomPositionOnSphere(this Vector3 center, float radius)
    {
        // Slices of a sphere of equal height have equal area, so an even height spreads the points evenly.
        float z = Rng.Range(-1f, 1f);
        // At height z a unit sphere's cross-section has radius sqrt(1 - z²): for z = 0.6 it is
        // 0.8, and 0.36 + 0.64 = 1. The point thus has length one before the radius scales it.
        return center + (radius * Vector2.Zero.RandomPositionOnArc(MathF.Sqrt(1 - (z * z))).ToV3(z));
    }

    /// <summary>
    /// Draws the distance evenly and then a direction, so equal steps of distance, not equal
    /// volumes, get equal shares: with radii 0 and 10, about half the points lie within 5 of the
    /// centre.
    /// </summary>
    public static Vector3 RandomPositionInSphere(this Vector3 center, float maxRadius, float minRadius = 0) =>
        center.RandomPositionOnSphere(Rng.Range(minRadius, maxRadius));

    /// <summary>
    /// Of the nodes whose colliders on the mask's layers overlap the sphere, the one nearest its centre, a node's
    /// depth being its z.
    /// </summary>
    public static Node? GetNearest(this Vector3 center, float radius, int layerMask = Layers.Everything) =>
        Nearest(center, Colliders.OverlapSphere(center, radius, layerMask));

    /// <inheritdoc cref="Vector2Extension.GetNearestNonAlloc"/>
    public static Node? GetNearestNonAlloc(
        this Vector3 center, float radius, Collider[] colliders, int layerMask = Layers.Everything) =>
        Nearest(center, colliders.AsSpan(0, Colliders.OverlapSphere(center, radius, colliders, layerMask)));

    /// <summary>The node whose collider a ray in the plane, along x and y, meets first.</summary>
    public static Node? RayCast2D(
        this Vector3 self, Vector3 direction, float maxDistance = Unlimited, int layerMask = Layers.Everything) =>
        Colliders.Raycast(self.ToV2(), direction.ToV2(), maxDistance, layerMask)?.Node;

    /// <summary>
    /// Looks only at the first node hit. If that one has no T the result is null, even when a node
    /// behind it has one.
    /// </summary>
    public static T? RayCast2D<T>(
        this Vector3 self, Vector3 direction, float maxDistance = Unlimited, int layerMask = Layers.Everything)
        where T : Component => self.RayCast2D(direction, maxDistance, layerMask)?.Get<T>();

    /// <summary>The node whose collider a ray in space meets first.</summary>
    public static Node? RayCast3D(
        this Vector3 self, Vector3 direction, float maxDistance = Unlimited, int layerMask = Layers.Everything) =>
        Colliders.Raycast(self, direction, maxDistance, layerMask)?.Node;

    public static T? RayCast3D<T>(
        this Vector3 self, Vector3 direction, float maxDistance = Unlimited, int layerMask = Layers.Everything)
        where T : Component => self.RayCast3D(direction, maxDistance, layerMask)?.Get<T>();

    // The first found wins a tie.
    private static Node? Nearest(Vector3 center, ReadOnlySpan<Collider> found)
    {
        // Remains null when nothing was found.
        Node? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var collider in found)
        {
            // Measures to the node's own position, not to the collider's surface. Squared
            // distances sort in the same order as true ones, so no root is needed.
            float distance = Vector3.DistanceSquared(collider.Node.Position.ToV3(collider.Node.Depth), center);
            if (distance < least)
                (nearest, least) = (collider.Node, distance);
        }

        return nearest;
    }
}
