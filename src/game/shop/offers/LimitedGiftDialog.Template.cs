/*
 * Lays out the timed-offer dialog and keeps the nodes that SetShopBean and SetAni later fill or
 * switch. A subclass changes the title and ribbon colour through two properties and shares the
 * rest of the tree.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shop.Offers;

[DialogTemplate(Const.Dialog.LIMITED_GIFT)]
public partial class LimitedGiftDialog : ITemplate
{
    protected LimitedGiftPanel limitedGiftPanel = new();
    protected Node nowTExTransform = null!;
    protected Node? specialGiftAni;
    /// <summary>
    /// An empty anchor at the same spot as the gift light, (0, 230). SetAni puts the offer light
    /// under it when the pack is neither a gift nor a special offer.
    /// </summary>
    protected Node offerAni = null!;

    protected virtual string TitleKey => "dlg_limited_gift_title";

    protected virtual Color RibbonColor => Palette.Violet;

    public Node Build()
    {
        // Both properties are read while building, before SetShopBean brings the pack, so an
        // override cannot depend on the pack.
        var title = DialogFrame.Ribbon(Labels.Of(DialogFrame.RibbonText, TitleKey), RibbonColor);
        return DialogFrame.Root(this, DialogFrame.Panel(620, 960, null, OnCloseClick,
            offerAni = new Node("OfferAni", Place.Center(0, 230, 0, 0)),
            specialGiftAni = new Node("GiftAni", Place.Center(0, 230, 0, 0))
            {
                Effects.Rays(440, Palette.GoldLight.WithAlpha(0.6f), 10),
                Effects.Twinkle(320, 240, 4),
            },
            limitedGiftPanel.Build().At(Place.Center(0, 10, 560, 700)),
            nowTExTransform = ShopOfferTags.Now().At(Place.Center(170, 310, 170, 50)).Rotated(8),
            Labels.Of(TextStyles.Caption, "dlg_shop_no_purchase").At("NoPurchase", Place.Bottom(0, 168, 540, 40)),
            Buttons.Secondary("OK", Const.TextKey.COMMON_CLOSE, OnCloseClick).At(Place.Bottom(0, 78, 300, 96)),
            title.At(Place.Top(0, -2, 460, 96))));
    }
}
