/*
 * Lays out a coin pack's row with two places for the coin count: a plain title, and an Extra panel
 * that holds the count above a flag. They share the same X and width and would overlap, so
 * InitView shows just one of them. The price well has no crossed-out line.
 */
namespace Versewheel.Shop.Store;

public sealed partial class ShopCoinItem : ITemplate
{
    public const float Height = 168;

    public Node Build() => new(nameof(ShopCoinItem), Place.Top(0, 0, ShopRows.Width, Height))
    {
        this,
        new Image(Surfaces.Tile),
        (iconImage = new Image { KeepsAspect = true }).At("Icon", Place.Left(100, 0, 140, 140)),
        (titleText = new Label(ShopRows.CountText))
            .At("Title", Place.Left(ShopRows.TitleX, 0, ShopRows.TitleWidth, 60)),
        (extraPanel = new Node("Extra", Place.Left(ShopRows.TitleX, 0, ShopRows.TitleWidth, 120))
        {
            (extraCoinCount = new Label(ShopRows.CountText)).At("Count", Place.Top(0, -30, ShopRows.TitleWidth, 56)),
            ShopRows.Flag(extraText = new Label(ShopRows.FlagText), Palette.Rose).At(Place.BottomLeft(70, 24, 140, 40)),
        }),
        new Node("Price", Place.Right(-104, 0, 168, 56))
        {
            new Image(Surfaces.Well with { Radius = 20 }),
            (priceText = new Label(TextStyles.Number.Sized(30).In(Palette.Ink))).At("Text", Place.Inset(10, 0, 10, 0)),
        },
    };
}
