namespace Versewheel.Play.Board;

/// <summary>The surfaces of a cell, drawn for one size that the board then scales to fit.</summary>
internal static class CellLook
{
    public const float Size = 80;
    public const float Radius = 14;

    private const float Lip = 6;

    /// <summary>Bright enough to part a tile from a sky of its own colour.</summary>
    private static readonly Gradient TileRim = new(Palette.White.WithAlpha(0.85f), Palette.White.WithAlpha(0.3f));

    public static Place Square => Place.Center(Size, Size);

    /// <summary>The edge and the shadow keep it apart from a pale sky.</summary>
    public static Shape Empty { get; } = new()
    {
        Radius = Radius,
        Fill = new Gradient(Palette.Cream.WithAlpha(0.88f), Palette.White.WithAlpha(0.95f)),
        Border = new Gradient(Palette.Ink.WithAlpha(0.34f), Palette.Ink.WithAlpha(0.26f)),
        BorderWidth = 1.5f,
        Shadow = new Shadow(Palette.Night.WithAlpha(0.42f), 3, 2),
    };

    /// <summary>A white square to be tinted.</summary>
    public static Shape Wash { get; } = Surfaces.Flat(Radius);

    /// <summary>A white outline to be tinted.</summary>
    public static Shape Outline { get; } = Wash with { Fill = Color.Clear, Border = Palette.White, BorderWidth = 4.5f };

    /// <summary>The outline keeps it readable on a pale tile, and as it flies over hidden cells.</summary>
    public static TextStyle Letter { get; } = TextStyles.Display.Sized(50).OneLine().Unshrinking().Light() with
    {
        Outline = Palette.Night.WithAlpha(0.22f),
        OutlineWidth = 1.5f,
    };

    public static TextStyle Count { get; } = TextStyles.Number.Sized(34).Unshrinking().Light();

    /// <summary>An answered cell. Those of a verse word are rimmed with gold.</summary>
    public static Shape Tile(Color color, bool isVerse)
    {
        var tile = Surfaces.Raised(color, Radius, Lip) with { Shadow = default, Border = TileRim };
        var rim = new Gradient(Palette.GoldLight.Lighter(0.3f), Palette.Gold);
        return isVerse ? tile with { Border = rim, BorderWidth = 5, LipColor = Palette.Bronze } : tile;
    }
}
