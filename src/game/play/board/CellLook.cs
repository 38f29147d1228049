using Versewheel.Kit;

namespace Versewheel.Play.Board;

/// <summary>The surfaces of a cell, drawn for one size that the board then scales to fit.</summary>
internal static class CellLook
{
    public const float Size = 80;
    public const float Radius = 14;

    private const float Lip = 6;

    public static Place Square => Place.Center(Size, Size);

    /// <summary>The shadow keeps it apart from a pale sky.</summary>
    public static Shape Empty { get; } = new()
    {
        Radius = Radius,
        Fill = new Gradient(Palette.Cream.WithAlpha(0.88f), Palette.White.WithAlpha(0.95f)),
        Border = new Gradient(Palette.Ink.WithAlpha(0.14f), Palette.Ink.WithAlpha(0.05f)),
        BorderWidth = 1.2f,
        Shadow = new Shadow(Palette.Night.WithAlpha(0.3f), 2.5f, 1.5f),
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
        var tile = Surfaces.Raised(color, Radius, Lip) with { Shadow = default };
        var rim = new Gradient(Palette.GoldLight.Lighter(0.3f), Palette.Gold);
        return isVerse ? tile with { Border = rim, BorderWidth = 5, LipColor = Palette.Bronze } : tile;
    }
}
