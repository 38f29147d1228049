/*
 * Picks what to offer as a frontier level starts. ShowGiftDialogIfNeed is one else-if chain, so
 * its order is the priority and a branch taken keeps the later managers from being asked. Replayed
 * levels get nothing.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Shop.Offers;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Piggy;

namespace Versewheel.Scenes.Game;

// At the start of the frontier level, at most one gift, offer or piggy, the first that is due.
public sealed partial class GameController
{
    private const string FreeGiftPlan = "A";
    /// <summary>
    /// Ids count from zero, so this is the id of the level whose number equals the constant: for
    /// level 20 it would be 19.
    /// </summary>
    private const int PiggyIntroductionLevelId = Const.Value.PIGGY_BANK_UNLOCK_LEVEL - 1;

    private static IAPManager Packs => IAPManager.instance;

    private static PiggyBankManager Piggy => PiggyBankManager.instance;

    private void ShowGiftDialogIfNeed()
    {
        if (!_isLatestLevel)
            return;

        if (Level.id + 1 == Const.Value.FREE_GIFT_UNLOCK_LEVEL
            && !Seen.showFreeGift
            && ABTestPlanManager.IsFreeGift(FreeGiftPlan))
        {
            FreeGiftDialog.Offer();
        }
        else if (Level.id == PiggyIntroductionLevelId && Piggy.coinCount < 0)
        {
            // The introduction needs a negative coin count; other pushes of the piggy come last in
            // the chain.
            OpenPiggyBank(introduces: true);
        }
        else if (Packs.ShowUnlockStarterKitOffer() is { } kit)
        {
            ShowShopPushDialog(kit, special: false);
        }
        else if (PlayerDataManager.shopInfo.pushAidOfferLevelId == Level.id && Packs.ShowUnlockAidOffer())
        {
            // PassFrontier stored this id when the level before was passed. The manager is asked
            // again, as the offer may have lapsed since.
            ShowShopPushDialog(Packs.GetAidOffer()!, special: true);
        }
        else if ((Packs.GetIAPGiftShouldShowInGame() ?? Packs.GetIAPSpecialOfferShouldShowInGame()) is { } pack)
        {
            // A gift wins over a special offer, and the pack's own type then tells which of the
            // two was found.
            ShowShopPushDialog(pack, special: pack.type == IAPBean.Type.SpecialOffer);
        }
        else if (Piggy.CanPushPiggyBank(Level))
        {
            OpenPiggyBank(introduces: false);
        }
    }

    private static void ShowShopPushDialog(IAPBean pack, bool special) => OfferPushes.Show(pack, special);

    private void OpenPiggyBank(bool introduces) =>
        Dialogs.Open<PiggyBankDialog>(Const.Dialog.PIGGY_BANK, dialog => dialog.Init(Level, introduces));
}
