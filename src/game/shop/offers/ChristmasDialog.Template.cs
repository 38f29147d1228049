/*
 * Lays out the double-gift dialog as a column of picture, hint, no-purchase note and confirm
 * button. The frame's close goes to OnCloseClick and the button to OnConfirmClick, and both end in
 * the guarded Close.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;

namespace Versewheel.Shop.Offers;

[DialogTemplate(Const.Dialog.CHRISTMAS)]
public sealed partial class ChristmasDialog : ITemplate
{
    /// <summary>
    /// The children's places give sizes without offsets, so their order here is their order in the
    /// column.
    /// </summary>
    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_double_gift_title", OnCloseClick,
        DialogFrame.Column(18),
        new Node("Gift", Place.Center(300, 260))
        {
            Effects.Rays(420, Palette.GoldLight.WithAlpha(0.6f), 10),
            Effects.Twinkle(300, 220, 4),
            new Image(SpriteManager.instance.GetShopSprite("ui_shop_christmas")) { KeepsAspect = true }
                .At("Picture", Place.Center(220, 220)),
        },
        Labels.Of(TextStyles.Body.Sized(30), "dlg_double_gift_hint").At("Hint", Place.Center(520, 130)),
        Labels.Of(TextStyles.Caption, "dlg_shop_no_purchase").At("NoPurchase", Place.Center(520, 40)),
        Buttons.Primary("Confirm", "dlg_double_gift_button", OnConfirmClick, icon: "shop").At(Place.Center(360, 96))));
}
