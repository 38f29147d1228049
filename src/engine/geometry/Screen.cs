namespace Versewheel.Engine.Geometry;

/// <summary>
/// The one fixed canvas and its three coordinate systems, all with y up: screen points count canvas units from
/// the bottom left, canvas points from the centre, and world points count hundreds of them from the centre.
/// </summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The canvas in canvas points, which is what a root node is anchored to.</summary>
    public static Rect Canvas => Rect.Around(Vector2.Zero, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - (Size / 2)) / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => (worldPoint * UnitsPerWorldUnit) + (Size / 2);

    public static Rect FromWorld(Rect worldRect) => Rect.Between(FromWorld(worldRect.Min), FromWorld(worldRect.Max));

    /// <summary>
    /// Converts either way between a screen point and one counted from the top left, as pictures are.
    /// </summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Height - point.Y);
}
