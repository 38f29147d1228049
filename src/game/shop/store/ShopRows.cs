namespace Versewheel.Shop.Store;

/// <summary>The pieces that the shop's rows share.</summary>
internal static class ShopRows
{
    public const float Width = 632;

    // A row's name stands between its picture and its price, with a clear gap before the price's well.
    public const float TitleX = 305;
    public const float TitleWidth = 230;

    public static TextStyle TitleText { get; } = TextStyles.Heading.Sized(34).OneLine().Left() with { MinScale = 0.7f };

    public static TextStyle CountText { get; } = TextStyles.Title.Sized(42).OneLine().Left();

    /// <summary>A white word on a coloured pill, for a discount or a line of praise.</summary>
    public static Node Flag(Label text, Color color) => new("Flag", Place.Center(140, 42))
    {
        new Image(Surfaces.Glossy(color)),
        text.At("Text", Place.Inset(12, 0, 12, 0)),
    };

    public static TextStyle FlagText { get; } = Tags.CountText.Sized(24);

    /// <summary>A cream pill with a clock, for the time a pack has left.</summary>
    public static Node Countdown(Label text) => new("Countdown", Place.Center(196, 44))
    {
        new Image(Surfaces.Chip),
        Icons.Line("clock", Palette.Rose).At("Clock", Place.Left(26, 0, 30, 30)),
        text.At("Text", Place.Inset(46, 0, 12, 0)),
    };

    public static TextStyle CountdownText { get; } = TextStyles.Number.Sized(24).In(Palette.Rose);
}
