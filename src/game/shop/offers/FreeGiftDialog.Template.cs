/*
 * Builds the free-gift dialog with its picture, coin amount, hint and collect button. The panel's
 * close and the button have handlers of their own, but both lead to CollectGift, so either way out
 * pays the coins.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;

namespace Versewheel.Shop.Offers;

[DialogTemplate(Const.Dialog.FREE_GIFT)]
public sealed partial class FreeGiftDialog : ITemplate
{
    /// <summary>
    /// The row with the coin icon and amount. Build sets it and CollectGift hands it to the coin
    /// flight, so it must be built before anything is collected.
    /// </summary>
    private Node coinTransform = null!;

    public Node Build()
    {
        // Close by itself pays nothing, so the back key is turned off to leave only the ways out
        // that go through CollectGift.
        closeByBack = false;
        return DialogFrame.Root(this, DialogFrame.Panel(600, 720, "dlg_free_gift_title", OnCloseClick,
            new Node("Gift", Place.Center(0, 130, 300, 300))
            {
                Effects.Rays(460, Palette.GoldLight.WithAlpha(0.6f), 10),
                Effects.Twinkle(300, 240, 4),
                new Image(SpriteManager.instance.GetShopSprite("ui_shop_gift")) { KeepsAspect = true }
                    .At("Picture", Place.Center(0, 0, 220, 220)),
            },
            coinTransform = new Node("Amount", Place.Center(0, -70, 320, 70))
            {
                new StackLayout(Axis.Horizontal, 12),
                Icons.Painted("ui/coin").At(Place.Center(62, 62)),
                new Label(TextStyles.Title.OneLine()) { Text = $"{Const.Value.FREE_GIFT_COIN}" }
                    .At("Coins", Place.Center(0, 64))
                    .With(new FitToText(Axis.Horizontal)),
            },
            Labels.Of(TextStyles.Body.Sized(28), "dlg_free_gift_hint").At("Hint", Place.Center(0, -160, 520, 90)),
            Buttons.Primary("Collect", Const.TextKey.COMMON_COLLECT, OnCollectGift).At(Place.Bottom(0, 80, 340, 96))));
    }
}
