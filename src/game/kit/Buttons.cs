namespace Versewheel.Kit;

/// <summary>The game's buttons. Each has a node of its own, named for what it does; place it with <c>At</c>.</summary>
public static class Buttons
{
    /// <summary>The thing to do next.</summary>
    public static KitButton Primary(string name, string? key, Action? onClick, string? icon = null) =>
        Pill(name, key, onClick, Palette.Green, icon);

    public static KitButton Secondary(string name, string? key, Action? onClick, string? icon = null) =>
        Pill(name, key, onClick, Palette.Violet, icon);

    /// <summary>
    /// A raised pill of any colour, about 340 by 96, with a line icon before its text if one is named.
    /// </summary>
    public static KitButton Pill(string name, string? key, Action? onClick, Color color, string? icon = null)
    {
        var button = Bare(name, onClick).At(Place.Center(340, 96)).Showing(new Image(Surfaces.Raised(color)));
        var label = Labels.Of(TextStyles.Button, key);
        return icon is null
            ? button.Showing(label.At("Text", Place.Inset(20, 0, 20, 7)))
            : button.Showing(new Node("Line", Place.Inset(20, 0, 20, 7))
            {
                new StackLayout(Axis.Horizontal, 14),
                Icons.Line(icon, Palette.White).At("Icon", Place.Center(44, 44)),
                label.At("Text", Place.Center(0, 56)).With(new FitToText(Axis.Horizontal)),
            });
    }

    /// <summary>A line icon on dark glass, for use over a landscape; 76 to 88 across.</summary>
    public static KitButton Glass(string name, string icon, Action? onClick) =>
        Bare(name, onClick).Showing(new Image(Surfaces.Glass), Icons.Line(icon).At("Icon", Middle(0.58f)));

    /// <summary>A line icon on a raised disc, for use on a panel.</summary>
    public static KitButton Round(string name, string icon, Action? onClick, Color? color = null) =>
        Bare(name, onClick).Showing(
            new Image(Surfaces.Raised(color ?? Palette.Violet, lip: 5)),
            Icons.Line(icon, Palette.White).At("Icon", Middle(0.62f) with { Position = new Vector2(0, 2.5f) }));

    /// <summary>The cross that closes a dialog.</summary>
    public static KitButton Close(Action onClick) =>
        Round("Close", "close", onClick, Palette.Rose).At(Place.Center(76, 76));

    /// <summary>Plain words for the choice that the player is not urged to make.</summary>
    public static KitButton Quiet(string name, string? key, Action? onClick, Color? color = null) => Bare(name, onClick)
        .At(Place.Center(300, 72))
        .Showing(Labels.Of(TextStyles.Heading.Sized(28).In(color ?? Palette.InkSoft), key));

    /// <summary>Only the press: give it a face with <see cref="KitButton.Showing"/>.</summary>
    public static KitButton Bare(string name, Action? onClick) => new(name, new Vector2(84), onClick);

    private static Place Middle(float share) =>
        Place.Fill with { AnchorMin = new Vector2((1 - share) / 2), AnchorMax = new Vector2((1 + share) / 2) };
}
