/*
 * Reads and writes a node's position, turn, scale and size, with setters that return the node for
 * chaining. The node keeps x and y in vectors and the third axis in separate properties, Depth,
 * RotationX, RotationY and ScaleZ, which these methods join into one transform. One-axis setters
 * read the present vector, replace a part and write it whole. Most setters use the node directly
 * and need one that is not null; Reset and SetSizeDelta accept a missing one.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Chainable access to a node's position, turn and scale. Its z is <see cref="Node.Depth"/>.</summary>
public static partial class TransformExtension
{
    /// <summary>
    /// Sets position and depth to 0, the three angles to 0 and the three scales to 1; the size is
    /// left alone.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Reset(this Node? self) =>
        self.IfExists(static node => node.LocalPositionReset().LocalEulerAnglesReset().LocalScaleReset());

    public static Node LocalPosition(this Node self, Vector2 v)
    {
        self.LocalPosition = v;
        return self;
    }

    public static Node LocalPositionX(this Node self, float value) =>
        self.LocalPosition(self.LocalPosition.NewX(value));

    public static Node LocalPositionY(this Node self, float value) =>
        self.LocalPosition(self.LocalPosition.NewY(value));

    public static Node LocalPositionZ(this Node self, float value)
    {
        self.Depth = value;
        return self;
    }

    public static Node LocalPositionReset(this Node self) => self.LocalPosition(Vector2.Zero).LocalPositionZ(0);

    public static Node Position(this Node self, Vector2 v)
    {
        self.Position = v;
        return self;
    }

    public static Node PositionX(this Node self, float value) => self.Position(self.Position.NewX(value));

    public static Node PositionY(this Node self, float value) => self.Position(self.Position.NewY(value));

    /// <summary>
    /// Depth is the only z there is, so the world setter and the local one write the same value,
    /// with no conversion by the parent.
    /// </summary>
    public static Node PositionZ(this Node self, float value) => self.LocalPositionZ(value);

    public static Node PositionReset(this Node self) => self.Position(Vector2.Zero).PositionZ(0);

    public static Node LocalRotation(this Node self, float degrees)
    {
        self.Rotation = degrees;
        return self;
    }

    public static Node LocalRotationReset(this Node self) => self.LocalEulerAnglesReset();

    /// <summary>
    /// Turns a world angle into a local one: under a parent at 30, asking for 90 stores 60. A root
    /// has nothing to subtract. The difference is not wrapped, so 10 under a parent at 350 stores
    /// -340.
    /// </summary>
    public static Node Rotation(this Node self, float degrees) =>
        self.LocalRotation(degrees - (self.Parent?.WorldRotation ?? 0));

    /// <summary>
    /// The first step is there for RotationX and RotationY, which Rotation does not touch. The
    /// second then cancels the parents' turn: under a parent at 30 the local angle ends at -30.
    /// </summary>
    public static Node RotationReset(this Node self) => self.LocalRotationReset().Rotation(0);

    public static Node LocalEulerAngles(this Node self, Vector3 v)
    {
        (self.RotationX, self.RotationY) = (v.X, v.Y);
        // The z angle is the node's ordinary turn in the plane.
        return self.LocalRotation(v.Z);
    }

    public static Node LocalEulerAnglesReset(this Node self) => self.LocalEulerAngles(Vector3.Zero);

    public static Node LocalScale(this Node self, Vector2 v)
    {
        self.Scale = v;
        return self;
    }

    /// <summary>
    /// Sets ScaleZ too, which the Vector2 overload leaves as it is.
    /// </summary>
    public static Node LocalScale(this Node self, float value) =>
        self.LocalScale(new Vector2(value)).LocalScaleZ(value);

    public static Node LocalScaleX(this Node self, float value) => self.LocalScale(self.Scale.NewX(value));

    public static Node LocalScaleY(this Node self, float value) => self.LocalScale(self.Scale.NewY(value));

    public static Node LocalScaleZ(this Node self, float value)
    {
        self.ScaleZ = value;
        return self;
    }

    public static Node LocalScaleReset(this Node self) => self.LocalScale(1);

    public static Node AnchoredPosition(this Node self, Vector2 v)
    {
        self.AnchoredPosition = v;
        return self;
    }

    public static Vector2 GetAnchoredPosition(this Node self) => self.AnchoredPosition;

    public static Vector2 GetLocalPosition(this Node self) => self.LocalPosition;

    public static float GetLocalRotation(this Node self) => self.Rotation;

    public static Vector3 GetLocalEulerAngles(this Node self) => new(self.RotationX, self.RotationY, self.Rotation);

    public static Vector2 GetLocalScale(this Node self) => self.Scale;

    public static Vector2 GetPosition(this Node self) => self.Position;

    /// <summary>
    /// Reads the world angle, while GetLocalRotation reads the stored one.
    /// </summary>
    public static float Rotation(this Node self) => self.WorldRotation;

    public static Vector2 GetLossyScale(this Node self) => self.WorldScale;

    /// <summary>Its scale times those of its ancestors, leaving out the root's.</summary>
    public static Vector2 GetScaleWithParent(this Node self)
    {
        var scale = self.Scale;
        // Stops at the ancestor that has no parent, before its scale is used. With a root at 2, a
        // parent at 3 and the node at 0.5 the result is 1.5; a root, or a direct child of one,
        // returns its own scale.
        for (var ancestor = self.Parent; ancestor?.Parent is not null; ancestor = ancestor.Parent)
            scale *= ancestor.Scale;
        return scale;
    }

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? SetSizeDelta(this Node? self, Vector2 size) => self.IfExists(node => node.SizeDelta = size);

    /// <summary>Its rectangle in world units, taking the pivot for the centre.</summary>
    public static Rect GetWordRect(this Node? self) => self.Exists()
        ? Rect.Around(self.Position, self.Size * self.WorldScale)
        : throw new NullReferenceException("[GetWordRect] transform is null");

    /// <summary>Whether a screen point, or a world point, lies in its rectangle scaled about the centre.</summary>
    public static bool IsPositionIn(this Node? self, Vector2 position, bool worldSpace = false, float rectScale = 1)
    {
        // Throws for a missing or destroyed node, as GetWordRect does.
        var rect = self.GetWordRect();
        // Growing about the centre widens both sides alike: a width of 10 around 0 with a scale of
        // 1.5 reaches from -7.5 to 7.5. Screen points are converted first, since the rectangle is
        // in world units.
        return Rect.Around(rect.Center, rect.Size * rectScale)
            .Contains(worldSpace ? position : Screen.ToWorld(position));
    }
}
