namespace Versewheel.Shop.Packs;

public partial class IAPBean
{
    /// <summary>A pack's kind, which is also the list it comes from.</summary>
    public enum Type
    {
        Bundle,
        RemoveAds,
        Coin,
        Gift,
        SpecialOffer,
        Offer,
        AidOffer,
        StartOffer,
        PiggyBank,
    }
}
