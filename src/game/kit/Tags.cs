namespace Versewheel.Kit;

/// <summary>Small marks that sit on buttons and tiles.</summary>
public static class Tags
{
    private static readonly Shape Alert =
        Surfaces.Glossy(Palette.Red) with { Border = Palette.White, Shadow = Surfaces.Chip.Shadow };

    public static TextStyle CountText { get; } = TextStyles.Number.Sized(24).In(Palette.White);

    public static TextStyle ChipText { get; } = TextStyles.Number.Sized(24);

    /// <summary>A red dot at the top right, saying that something waits.</summary>
    public static Node Dot() => new("Dot", Place.TopRight(-10, -10, 26, 26)) { new Image(Alert) };

    /// <summary>A red disc at the top right around a label in <see cref="CountText"/>.</summary>
    public static Node Count(Label count) => new("Count", Place.TopRight(-8, -8, 40, 40))
    {
        new Image(Alert),
        count.At("Text", Place.Fill),
    };

    /// <summary>A cream pill along the bottom edge around a label in <see cref="ChipText"/>.</summary>
    public static Node Chip(Label text, float width = 112) => new("Chip", Place.Bottom(0, -4, width, 36))
    {
        new Image(Surfaces.Chip),
        text.At("Text", Place.Inset(8, 0, 8, 0)),
    };

    /// <summary>The same with a coin before the number.</summary>
    public static Node Price(Label price, float width = 98) => new("Price", Place.Bottom(0, -4, width, 36))
    {
        new Image(Surfaces.Chip),
        Icons.Painted("ui/coin").At("Coin", Place.Left(19, 0, 30, 30)),
        price.At("Text", Place.Inset(35, 0, 8, 0)),
    };

    /// <summary>A flat coloured pill with white words, such as "SALE".</summary>
    public static Node Flag(string? key, Color color) => new("Flag", Place.Center(120, 36))
    {
        new Image(Surfaces.Glossy(color)),
        Labels.Of(CountText, key).At("Text", Place.Inset(8, 0, 8, 0)),
    };
}
