/*
 * Lays out a bundle's row and has the row's own panel build its strip and price inside it, so Init
 * fills the same panel that is on screen.
 */
namespace Versewheel.Shop.Store;

public sealed partial class ShopBundleItem : ITemplate
{
    public const float Height = 250;

    public Node Build() => new(nameof(ShopBundleItem), Place.Top(0, 0, ShopRows.Width, Height))
    {
        this,
        new Image(Surfaces.Tile),
        (coinImage = new Image { KeepsAspect = true }).At("Icon", Place.TopLeft(100, -86, 140, 140)),
        (titleText = new Label(ShopRows.TitleText))
            .At("Title", Place.TopLeft(ShopRows.TitleX, -74, ShopRows.TitleWidth, 50)),
        shopBundlePanel.Build(),
    };
}
