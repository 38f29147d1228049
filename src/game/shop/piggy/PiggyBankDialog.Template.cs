/*
 * Builds the piggy dialog's node tree and fills the fields that PiggyBankDialog works with, so
 * Build has to run before Init. The close button leads to OnCloseClick and the bottom button to
 * OnBuyClick. The coin amount and the full text share one place at the top, and ShowContents
 * switches on one of the two.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shop.Piggy;

[DialogTemplate(Const.Dialog.PIGGY_BANK)]
public sealed partial class PiggyBankDialog : ITemplate
{
    public Node Build()
    {
        // Has no picture until ShowContents sets one by status and fullness. It is made first
        // because both the panel and the coin animation take it.
        piggyImage = Icons.Painted(null).At("Picture", Place.Center(300, 275));
        var panel = DialogFrame.Panel(620, 880, "dlg_piggy_bank_title", OnCloseClick,
            new Node("Piggy", Place.Top(0, -240, 300, 275))
            {
                Effects.Rays(400, Palette.Gold.WithAlpha(0.5f)),
                piggyImage,
                (coinGainTransform = new Node("Gain", Place.Center(64, 64))),
                (piggyBankCoinAni = new PiggyBankCoinAni(
                    piggyImage, slot: new Vector2(-30, 48), from: new Vector2(230, 150), coinSize: 56)),
            },
            coinImageTransform = new Node("Amount", Place.Top(0, -410, 300, 60))
            {
                new StackLayout(Axis.Horizontal, 10),
                Icons.Painted("ui/coin").At(Place.Center(54, 54)),
                (coinText = new Label(TextStyles.Title.OneLine())
                    .At(Place.Center(0, 60))
                    .With(new FitToText(Axis.Horizontal))),
            },
            fullText = Labels.Of(TextStyles.Title.In(Palette.Crimson), Const.TextKey.DLG_PIGGY_BANK_FULL)
                .At("Full", Place.Top(0, -410, 400, 60)),
            (coinProgress = new PiggyCoinProgress()).Build().At(Place.Top(-14, -500, 480, 38)),
            promptTransform = (hintText = new Label(TextStyles.Body)).At("Hint", Place.Top(0, -650, 540, 120)).Node,
            bottomButton = Buttons.Primary("Claim", null, OnBuyClick).At(Place.Bottom(0, 90, 360, 96)));
        // Looked up by name once the panel exists; a free claim raises this node above the flying
        // coins.
        _titleRibbon = panel.Find("Ribbon")!;
        return DialogFrame.Root(this, panel);
    }
}
