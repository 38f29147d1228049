/*
 * Lays out the ad-removal row with picture, name and price, taking its height from ShopCoinItem so
 * that the two kinds of row match. Init can fill it only after Build has made the labels.
 */
namespace Versewheel.Shop.Store;

public sealed partial class ShopRemoveAdsItem : ITemplate
{
    public Node Build() => new(nameof(ShopRemoveAdsItem), Place.Top(0, 0, ShopRows.Width, ShopCoinItem.Height))
    {
        this,
        new Image(Surfaces.Tile),
        (iconImage = new Image { KeepsAspect = true }).At("Icon", Place.Left(100, 0, 140, 140)),
        (titleText = new Label(ShopRows.TitleText))
            .At("Title", Place.Left(ShopRows.TitleX, 0, ShopRows.TitleWidth, 60)),
        new Node("Price", Place.Right(-104, 0, 168, 56))
        {
            new Image(Surfaces.Well with { Radius = 20 }),
            (priceText = new Label(TextStyles.Number.Sized(30).In(Palette.Ink))).At("Text", Place.Inset(10, 0, 10, 0)),
        },
    };
}
