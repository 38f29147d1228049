/*
 * Supplies the price block that derived panels place in their own templates. PricePlate creates
 * the labels and the node that InitShopProp fills, so a panel whose template leaves it out keeps
 * those fields null and shows no price.
 */
namespace Versewheel.Shop.Store;

public partial class BaseShopBundlePanel
{
    private static readonly Shape Plate = Surfaces.Well with { Radius = 20 };

    /// <summary>A flat plate, so that nothing suggests the price can be paid here.</summary>
    protected Node PricePlate(Place place) => new("Price", place)
    {
        (origPriceTransform = new Node("Original", Place.Top(0, -14, 168, 30))
        {
            (origPriceText = new Label(TextStyles.Number.Sized(24).In(Palette.InkSoft))).At("Text", Place.Fill),
            new Image(Palette.Red.WithAlpha(0.85f)).At("Strike", Place.CenterRow(0, 3, margin: 40)),
        }),
        new Node("Plate", Place.Bottom(0, 28, 168, 56))
        {
            new Image(Plate),
            (priceText = new Label(TextStyles.Number.Sized(30).In(Palette.Ink))).At("Text", Place.Inset(10, 0, 10, 0)),
        },
    };
}
