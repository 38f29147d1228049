using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Graph;

// Only the values a template sets are stored; everything else is derived when asked, so nothing can go stale.
public sealed partial class Node
{
    private const float Collapsed = 1e-4f;

    /// <summary>The anchors as fractions of the parent's rectangle; apart, they stretch the node with it.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; }

    /// <summary>The point it is placed by and turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>From the anchors to the pivot, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Its size beyond the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// A scale along z, for callers that keep one beside <see cref="Depth"/>. The flat canvas ignores it.
    /// </summary>
    public float ScaleZ { get; set; } = 1;

    /// <summary>Degrees counter-clockwise; not wrapped, so a spin can count its turns.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the horizontal axis: edge-on at 90, upside down at 180.</summary>
    public float RotationX { get; set; }

    /// <summary>Degrees about the vertical axis: edge-on at 90, mirrored at 180.</summary>
    public float RotationY { get; set; }

    /// <summary>A z coordinate for callers that keep one. The flat canvas ignores it.</summary>
    public float Depth { get; set; }

    /// <summary>The opacity of this node and everything below it. It does not affect hit tests.</summary>
    public float Alpha { get; set; } = 1;

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);
        set => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = value;
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>From the parent's pivot to its own, in canvas units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>Its pivot in world units.</summary>
    public Vector2 Position
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value * Screen.UnitsPerWorldUnit;
    }

    /// <summary>
    /// Where <see cref="Position"/> will be once a panel that is about to pop up around it has opened.
    /// </summary>
    public Vector2 OpenPosition => WorldMatrix(reopen: true).Translation;

    /// <summary>World units to one of its own units: 0.01 when nothing above it is scaled.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? new Vector2(1 / Screen.UnitsPerWorldUnit));

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The upright rectangle around it, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix(reopen: false));

    private Rect ParentRect => Parent?.Rect ?? Screen.Canvas;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private (Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size) WorldPose
    {
        get => (Position, WorldScale, WorldRotation, Size);
        set
        {
            var above = Parent?.WorldScale ?? new Vector2(1 / Screen.UnitsPerWorldUnit);
            if (above.X != 0 && above.Y != 0)
                Scale = value.Scale / above;
            Rotation = value.Rotation - (Parent?.WorldRotation ?? 0);
            Size = value.Size;
            Position = value.Position;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix(reopen: false));

    /// <summary>
    /// A world point in this node's space. A scale of 0 on the way counts as 1, so that something placed inside a
    /// panel that is about to pop up ends where it was put.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix(reopen: true), out var inverse)
            ? Vector2.Transform(worldPoint, inverse)
            : Vector2.Zero;

    /// <summary>A screen point, such as the pointer's, in this node's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Screen.ToWorld(screenPoint));

    internal Rect RectIn(Rect parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        return new Rect(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(Rect parent, bool reopen = false)
    {
        var scale = RotationY == 0 ? Scale : Scale with { X = Scale.X * float.CosPi(RotationY / 180) };
        if (RotationX != 0)
            scale.Y *= float.CosPi(RotationX / 180);
        if (reopen)
        {
            scale = new Vector2(
                Math.Abs(scale.X) < Collapsed ? 1 : scale.X, Math.Abs(scale.Y) < Collapsed ? 1 : scale.Y);
        }

        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        var position = AnchorPoint(parent) + AnchoredPosition;
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private Vector2 AnchorPoint(Rect parent) =>
        parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    private Matrix3x2 WorldMatrix(bool reopen) =>
        MatrixIn(ParentRect, reopen)
        * (Parent?.WorldMatrix(reopen) ?? Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit));
}
