using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Graph;

/// <summary>
/// Where a node sits in its parent. The named forms measure from that point of the parent to the node's centre,
/// x to the right and y up: <c>Place.Top(0, -60, 400, 80)</c> is centred 60 units below the top edge.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static Vector2 Half => new(0.5f);

    public static Place Fill => Inset(0);

    /// <summary>No size, at the parent's centre: a mere position.</summary>
    public static Place Point => Center(0, 0);

    public static Place Center(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static Place Inset(float margin) => Inset(new Edges(margin));

    public static Place Inset(float left, float top, float right, float bottom) =>
        Inset(new Edges(left, top, right, bottom));

    public static Place Inset(Edges margin) => new(
        Vector2.Zero,
        Vector2.One,
        Half,
        new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
        -margin.Total);

    /// <summary>As wide as the parent less a margin at each side, measured from its top edge.</summary>
    public static Place TopRow(float y, float height, float margin = 0) => Row(1, y, height, margin);

    public static Place CenterRow(float y, float height, float margin = 0) => Row(0.5f, y, height, margin);

    public static Place BottomRow(float y, float height, float margin = 0) => Row(0, y, height, margin);

    /// <summary>The same offsets, measured to another point of the node than its centre.</summary>
    public Place WithPivot(float x, float y) => this with { Pivot = new Vector2(x, y) };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(anchorX, anchorY), Half, new Vector2(x, y),
            new Vector2(width, height));

    private static Place Row(float anchorY, float y, float height, float margin) =>
        new(new Vector2(0, anchorY), new Vector2(1, anchorY), Half, new Vector2(0, y),
            new Vector2(-2 * margin, height));
}
