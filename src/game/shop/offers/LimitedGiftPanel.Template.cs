/*
 * Builds the large view of a pack: picture, discount flag, title, countdown and bundle panel.
 * Build stores the image, labels and panel in members that outlive the call, and the dialog runs
 * it before Init brings the pack.
 */
using Versewheel.Shop.Store;

namespace Versewheel.Shop.Offers;

public sealed partial class LimitedGiftPanel
{
    /// <summary>
    /// Enlarges the 140 by 140 picture node to 210 by 210.
    /// </summary>
    private const float PictureScale = 1.5f;

    public override Node Build()
    {
        var panel = new ShopBundlePanel();
        shopBundlePanel = panel;
        return new(nameof(LimitedGiftPanel), Place.Center(560, 700))
        {
            this,
            new Node("Picture", Place.Center(0, 220, 140, 140))
            {
                (coinImage = new Image { KeepsAspect = true }).At("Icon", Place.Center(140, 140)),
            }.Scaled(PictureScale),
            ShopRows.Flag(discText = new Label(ShopRows.FlagText.Sized(28)), Palette.Red)
                .At(Place.Center(-170, 300, 160, 50))
                .Rotated(-8),
            (titleText = new Label(TextStyles.Title.Sized(40).OneLine())).At("Title", Place.Center(0, 60, 520, 56)),
            ShopRows.Countdown(tipsText = new Label(ShopRows.CountdownText.Sized(28))).At(Place.Center(0, 0, 230, 50)),
            panel.Build(Place.Center(0, -90, 540, 84), Place.Center(0, -200, 168, 96)),
        };
    }
}
