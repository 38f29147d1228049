namespace Versewheel.Kit;

/// <summary>What tutorials speak and point with.</summary>
public static class Guides
{
    private static readonly Shape Sheet = Surfaces.Panel with { Radius = 28, Border = Palette.Gold.Lighter(0.3f) };

    public static TextStyle Text { get; } = TextStyles.Body.Sized(30);

    /// <summary>A gold-edged cream bubble around a label in <see cref="Text"/>.</summary>
    public static Node Bubble(Label text) => new("Bubble", Place.Center(560, 150))
    {
        new Image(Sheet),
        text.At("Text", TextPlace()),
    };

    /// <summary>Where a bubble's label lies, leaving room at its right for something beside it.</summary>
    public static Place TextPlace(float roomRight = 0) => Place.Inset(28, 14, 28 + roomRight, 14);

    /// <summary>
    /// A hand whose fingertip is its node's position. A tapping one nods towards that point, as ambient life; one that
    /// moves shows a way to follow, which is not.
    /// </summary>
    public static Node Hand(bool taps = true)
    {
        var picture = Icons.Painted("ui/hand").At("Picture", Place.Center(110, 130).WithPivot(0.12f, 0.87f));
        return new Node("Hand", Place.Point)
        {
            taps ? picture.With(new Bob(new Vector2(14, -18), 0.9f), new Decoration()) : picture,
        };
    }
}
