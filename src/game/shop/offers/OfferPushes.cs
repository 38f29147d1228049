using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Offers;

/// <summary>
/// The moments outside play at which an offer is pushed: the home screen and the closing of the shop.
/// </summary>
public static class OfferPushes
{
    private static IAPManager Catalogue => IAPManager.instance;

    /// <summary>True when an offer was due and its dialog is opening.</summary>
    public static bool AtHome() => PushOffer(Catalogue.GetIapOfferShouldShowInGame(true));

    /// <summary>An offer unlocked by what was tried in the shop, or else the coins for a video.</summary>
    public static void AtShopClose()
    {
        var offer = Catalogue.GetIapOfferShouldShowInGame(false);
        Catalogue.offerPushHelper.ClearAllBuyCount();
        if (!PushOffer(offer))
            DialogManager.instance.Open(Const.Dialog.FREE_COINS);
    }

    /// <summary>Opens a pack's dialog and hands it the pack.</summary>
    /// <param name="special">The special offer's dialog rather than the limited gift's.</param>
    public static void Show(IAPBean pack, bool special, Action? afterOpen = null) =>
        DialogManager.instance.Open<LimitedGiftDialog>(
            special ? Const.Dialog.SPECIAL_OFFER : Const.Dialog.LIMITED_GIFT,
            dialog =>
            {
                dialog.SetShopBean(pack);
                afterOpen?.Invoke();
            });

    private static bool PushOffer(IAPBean? offer)
    {
        if (offer is null)
            return false;

        Show(offer, special: false, () => Catalogue.IapOfferTodayShow(true));
        return true;
    }
}
