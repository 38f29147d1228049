/*
 * Gives the pager's dots their two looks and their layout.
 */
namespace Versewheel.Floor.UI.Widgets;

public sealed partial class Indicator
{
    private static readonly Shape normalSprite = Shape.Circle with { Fill = Palette.Slate.WithAlpha(0.55f) };
    private static readonly Shape selectedSprite = Surfaces.Glossy(Palette.Gold);

    /// <summary>
    /// The stack spaces the dots by 14, so Dot sets only a size and InitIndicator needs no
    /// positions.
    /// </summary>
    public Indicator() => this.At("Indicator", Place.Center(400, 24)).With(new StackLayout(Axis.Horizontal, 14));

    private static Image Dot(Sprite sprite) => new Image(sprite).At("Dot", Place.Center(18, 18));
}
