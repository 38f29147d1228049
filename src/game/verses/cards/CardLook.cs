namespace Versewheel.Verses.Cards;

/// <summary>The measures and surfaces that every view of a verse card shares.</summary>
public static class CardLook
{
    /// <summary>The side of the square that shows the picture, or the words on its other face.</summary>
    public const float Side = 600;

    public const float Height = 1020;

    public const float Margin = 22;

    public const float PictureRadius = 18;

    /// <summary>Deeper than other dialogs', since a whole card's title lies over the top bar.</summary>
    public const float Dimming = 0.9f;

    /// <summary>Where a whole card stands on the screen, with a title's room above and the buttons' below.</summary>
    public static Place OnScreen => Place.Center(0, 34, Side, Height);

    /// <summary>The square's place on a whole card.</summary>
    public static Place Square => Place.Top(0, -Side / 2, Side, Side);

    /// <summary>The sheet of paper of a whole card.</summary>
    public static Node Whole(params StageObject[] parts) =>
        new("WholeCard", OnScreen)
        {
            new EnvelopCardContentSize(),
            new Image(Surfaces.Panel) { IsHitTarget = true },
            parts,
        };

    /// <summary>The square as a card of its own, on paper, or bare for a whole card that brings the paper.</summary>
    public static Node Face(string name, bool onPaper) => onPaper
        ? new Node(name, Place.Center(Side, Side)) { new Image(Surfaces.Panel) }
        : new Node(name, Place.Center(Side, Side));

    /// <summary>The picture with its corners rounded, over a ground that shows while there is none.</summary>
    public static Node Window(Image picture, Place place) => new("Window", place)
    {
        new Image(Surfaces.Flat(PictureRadius + 1), Palette.Sand),
        new Mask(PictureRadius),
        picture.At("Picture", Place.Fill),
    };

    /// <summary>
    /// A place in the row of buttons below a whole card, clear of the banner that play keeps along the foot.
    /// </summary>
    public static Place Below(float x, float width) => Place.Bottom(x, 100, width, width > 100 ? 96 : width);
}
