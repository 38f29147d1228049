/*
 * Builds the piggy button's node tree and fills the fields that PiggyBankButton works with, so
 * Build has to run before InitCoin or CollectCoin.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Shop.Piggy;

[TemplateAsset(ContentLayout.Resources, Const.Resources.PIGGY_BANK)]
public sealed partial class PiggyBankButton : ITemplate
{
    public Node Build()
    {
        (hasToken, moveViewType, onClick) = (false, MoveViewType.Left, OnClickPiggyBank);
        piggyBankImage = Icons.Painted("piggy/piggy").At("Piggy", Place.Center(0, 8, 112, 103));
        // Needs the image made above, which it squashes. Right-hand coins start at (90, 130), so
        // left-hand ones would start at (-90, 130).
        piggyBankCoinAni = new PiggyBankCoinAni(
            piggyBankImage, slot: new Vector2(-11, 26), from: new Vector2(90, 130), coinSize: 36);
        return Buttons.Bare("PiggyBank", null).At(Place.Center(112, 116)).Showing(
            piggyBankImage,
            Tags.Price(coinText = new Label(Tags.ChipText), 108),
            statusFlagTransform = Tags.Flag(Const.TextKey.DLG_PIGGY_BANK_FULL, Palette.Red)
                .At(Place.Top(14, 0, 88, 34))
                .Hidden(),
            piggyBankCoinAni).With(this).Node;
    }
}
