namespace BaseFramework;

/// <summary>Points in space made from other points. Angles are degrees.</summary>
public static class Vector3Extension
{
    public static Vector3 NewX(this Vector3 self, float x) => self with { X = x };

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

    public static Vector2 ToV2XZ(this Vector3 self) => new(self.X, self.Z);

    public static Vector2 XZV2(this Vector3 self) => self.ToV2XZ();

    public static Vector2 ToV2YZ(this Vector3 self) => new(self.Y, self.Z);

    public static Vector2 YZV2(this Vector3 self) => self.ToV2YZ();

    public static bool IsUniformScale(this Vector3 self) => self.X.IsNear(self.Y) && self.X.IsNear(self.Z);

    public static float AngleTo(this Vector3 from, Vector3 to, Vector3 axis)
    {
        var cross = Vector3.Cross(from, to);
        float angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to)));
        return Vector3.Dot(axis, cross) < 0 ? -angle : angle;
    }

    public static float AngleOnXZ(this Vector3 self) => Vector3.UnitX.AngleTo(self.NewY(0), -Vector3.UnitY);

    public static Vector3 RotateBy(this Vector3 self, float angle, Vector3 axis) =>
        Vector3.Transform(self, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));

    public static Vector3 Clamp(this Vector3 self, Vector3 min, Vector3 max) => Vector3.Clamp(self, min, max);

    public static Vector3 RandomPositionOnSphere(this Vector3 center, float radius)
    {
        // Slices of a sphere of equal height have equal area, so an even height spreads the points evenly.
        float z = Rng.Range(-1f, 1f);
        return center + (radius * Vector2.Zero.RandomPositionOnArc(MathF.Sqrt(1 - (z * z))).ToV3(z));
    }

    public static Vector3 RandomPositionInSphere(this Vector3 center, float maxRadius, float minRadius = 0) =>
        center.RandomPositionOnSphere(Rng.Range(minRadius, maxRadius));
}
