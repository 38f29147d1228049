namespace Versewheel.Shop.Packs;

// Which pack to push now. A pack that the catalogue lacks is never due.
public sealed partial class IAPManager
{
    private IEnumerable<IAPOffer> Offers => _iapBeans?.offers?.OfType<IAPOffer>() ?? [];

    /// <summary>The offer to push, at most one a day and none while another is in its window.</summary>
    /// <param name="dailyPush">
    /// True at home, by the locks from the last offer back; false by the push behaviours.
    /// </param>
    public IAPBean? GetIapOfferShouldShowInGame(bool dailyPush)
    {
        if (!offerPushHelper.CanPushOfferToday() || Offers.Any(offer => offer.EnableInShop()))
            return null;

        return dailyPush
            ? Offers.Reverse().FirstOrDefault(offer => offer.ShouldShowInGame(false))
            : Offers.FirstOrDefault(offer => offer.ShouldShowInGame(true));
    }

    public void IapOfferTodayShow(bool show) => offerPushHelper.pushedToday = show;

    public IAPBean? GetIAPGiftShouldShowInGame() =>
        _iapBeans?.gift?.Find(gift => gift?.ShouldShowInGame(false) ?? false);

    public IAPBean? GetIAPSpecialOfferShouldShowInGame() =>
        _iapBeans?.special?.Find(offer => offer?.ShouldShowInGame(false) ?? false);

    public IAPBean? ShowUnlockStarterKitOffer() =>
        _iapBeans?.starterKit is { } kit && kit.ShouldShowInGame(false) ? kit : null;

    public bool ShowUnlockAidOffer() => _iapBeans?.aidOffer?.ShouldShowInGame(false) ?? false;

    public IAPBean? GetAidOffer() => _iapBeans?.aidOffer;

    /// <summary>Whether a timed pack other than the piggy's is for sale, which the shop's badge tells.</summary>
    public bool HasAnyOnSaleIpa()
    {
        IEnumerable<IAPGiftBean?> timed =
        [
            .. _iapBeans?.gift ?? [],
            .. _iapBeans?.special ?? [],
            .. Offers,
            _iapBeans?.aidOffer,
            _iapBeans?.starterKit,
        ];
        return timed.Any(pack => pack?.EnableInShop() ?? false);
    }
}
