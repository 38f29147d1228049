/*
 * Builds the strip's node tree around the component itself: background, edge line, ad tag, picture
 * and text. Clicks on its button go to OnClick, and its draw order lies one below HouseCard's.
 */
using Versewheel.Kit;

namespace Versewheel.Desktop.Ads.Cards;

internal sealed partial class HouseBanner
{
    /// <summary>
    /// The strip is placed by its centre: with Height 50 and an offset of 10, that is -35 at the
    /// top or 35 at the bottom.
    /// </summary>
    private Node Build() => new(
        "HouseBanner",
        _atTop ? Place.TopRow(-_offset - (Height / 2), Height) : Place.BottomRow(_offset + (Height / 2), Height))
    {
        this,
        new DrawOrder(Stage.Current.Game.SortingLayers[^1], short.MaxValue - 1),
        new HitTester(),
        new Image(new Shape { Fill = new Gradient(Palette.Paper, Palette.CreamDeep) }) { IsHitTarget = true },
        new Button(OnClick),
        new Image(Palette.Gold.WithAlpha(0.7f)).At("Edge", _atTop ? Place.BottomRow(1, 2) : Place.TopRow(-1, 2)),
        new Node("Tag", Place.Left(42, 0, 56, 34))
        {
            new Image(Surfaces.Chip with { Fill = Palette.Sand }),
            Labels.Of(Tags.ChipText.In(Palette.Ink), "house_ad_tag"),
        },
        new Node("Picture", Place.Left(116, 0, 64, 40))
        {
            new Mask(8),
            new Image(Art.Get(HousePictures.Banner)).At("Scene", Place.Center(64, 64)),
        },
        Labels.Of(TextStyles.Caption.In(Palette.Ink).OneLine().Left(), _line).At("Line", Place.Inset(160, 0, 16, 0)),
    };
}
