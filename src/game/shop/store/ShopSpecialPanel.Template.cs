/*
 * Lays out a single coin count beside the price block; PricePlate fills the inherited price
 * fields, and coinCuntText is the one label that this panel adds.
 */
namespace Versewheel.Shop.Store;

public sealed partial class ShopSpecialPanel : ITemplate
{
    public Node Build() => new(nameof(ShopSpecialPanel), Place.Fill)
    {
        this,
        new Node("Coins", Place.BottomLeft(170, 56, 300, 84))
        {
            new Image(Surfaces.Well),
            Icons.Painted("ui/coin").At("Coin", Place.Left(46, 0, 56, 56)),
            (coinCuntText = new Label(ShopRows.CountText)).At("Count", Place.Inset(86, 0, 16, 0)),
        },
        PricePlate(Place.TopRight(-104, -78, 168, 96)),
    };
}
