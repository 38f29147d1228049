/*
 * Builds the note's panel and text near the bottom of the screen, drawn one step below HouseBanner
 * and two below HouseCard.
 */
using Versewheel.Kit;

namespace Versewheel.Desktop.Ads.Cards;

internal sealed partial class HouseNote
{
    private Node Build() => new("HouseNote", Place.Bottom(0, 190, 620, 104))
    {
        this,
        new DrawOrder(Stage.Current.Game.SortingLayers[^1], short.MaxValue - 2),
        new Image(Surfaces.Glossy(Palette.Violet.Darker(0.35f), 30) with { Shadow = Surfaces.SoftShadow }),
        Labels.Of(TextStyles.Body.Light(), _text).At("Text", Place.Inset(28, 8, 28, 8)),
    };
}
