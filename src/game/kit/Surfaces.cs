namespace Versewheel.Kit;

/// <summary>The shapes that things are made of. Only what can be pressed is raised.</summary>
public static class Surfaces
{
    public static Shadow SoftShadow { get; } = new(Palette.Night.WithAlpha(0.28f), 5, 4);

    /// <summary>A dialog's or a card's sheet of cream paper.</summary>
    public static Shape Panel { get; } = new()
    {
        Radius = 36,
        Fill = new Gradient(Palette.Paper, Palette.CreamDeep),
        Border = new Gradient(Palette.White, Palette.Sand),
        BorderWidth = 3,
        Shadow = new Shadow(Palette.Night.WithAlpha(0.4f), 12, 10),
    };

    /// <summary>A row or tile that lies on a panel.</summary>
    public static Shape Tile { get; } = new()
    {
        Radius = 22,
        Fill = new Gradient(Palette.White, Palette.Paper),
        Border = Palette.Sand.WithAlpha(0.8f),
        BorderWidth = 2,
        Shadow = new Shadow(Palette.Bronze.WithAlpha(0.16f), 3, 3),
    };

    /// <summary>A tile that stands out from its neighbours: the player's own, or today's.</summary>
    public static Shape GoldTile { get; } = Tile with
    {
        Fill = new Gradient(Palette.GoldLight.Lighter(0.6f), Palette.GoldLight),
        Border = Palette.Gold,
        BorderWidth = 3,
    };

    /// <summary>A hollow in a panel that holds a list or a reward.</summary>
    public static Shape Well { get; } = new()
    {
        Radius = 24,
        Fill = new Gradient(Palette.Sand.WithAlpha(0.5f), Palette.Sand.WithAlpha(0.32f)),
        Border = new Gradient(Palette.Bronze.WithAlpha(0.18f), Palette.White.WithAlpha(0.7f)),
        BorderWidth = 2,
    };

    /// <summary>Dark glass over a landscape, for round buttons and counters.</summary>
    public static Shape Glass { get; } = new()
    {
        Radius = Shape.Round,
        Fill = new Gradient(Palette.Ink.Lighter(0.14f).WithAlpha(0.7f), Palette.Ink.Darker(0.2f).WithAlpha(0.74f)),
        Border = Palette.White.WithAlpha(0.55f),
        BorderWidth = 2.5f,
    };

    /// <summary>A sheet of the same glass, for text over a landscape.</summary>
    public static Shape GlassPanel { get; } = Glass with { Radius = 28, Border = Palette.White.WithAlpha(0.3f) };

    /// <summary>A small cream pill for a price or a time.</summary>
    public static Shape Chip { get; } = new()
    {
        Radius = Shape.Round,
        Fill = Palette.Cream,
        Shadow = SoftShadow with { Blur = 2, Drop = 2 },
    };

    /// <summary>The groove of a bar or a slider.</summary>
    public static Shape Track { get; } = new()
    {
        Radius = Shape.Round,
        Fill = new Gradient(Palette.Ink.WithAlpha(0.72f), Palette.Ink.WithAlpha(0.56f)),
        Border = Palette.White.WithAlpha(0.45f),
        BorderWidth = 2,
    };

    /// <summary>The handle of a switch or a slider.</summary>
    public static Shape Knob { get; } = Chip with { Fill = new Gradient(Palette.White, Palette.Cream) };

    /// <summary>The one surface for all that can be pressed.</summary>
    public static Shape Raised(Color color, float radius = Shape.Round, float lip = 7) => Glossy(color, radius) with
    {
        Lip = lip,
        LipColor = color.Darker(0.32f),
        Shadow = SoftShadow,
    };

    /// <summary>The same finish lying flat, for fills, tags and plates.</summary>
    public static Shape Glossy(Color color, float radius = Shape.Round) => new()
    {
        Radius = radius,
        Fill = new Gradient(color.Lighter(0.22f), color),
        Border = new Gradient(Palette.White.WithAlpha(0.55f), Palette.White.WithAlpha(0)),
        BorderWidth = 2.5f,
    };

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Shape Flat(float radius) => new() { Radius = radius };
}
