namespace Versewheel.Shop.Packs;

public sealed partial class IAPManager
{
    /// <summary>The catalogue file as it reads. A list or pack that the file lacks stays absent.</summary>
    public sealed class IAPBeans
    {
        public List<IAPGiftBean>? gift { get; set; }

        public List<IAPSpecialOfferBean>? special { get; set; }

        public IAPADsBean? removeAds { get; set; }

        public List<IAPCoinBean>? coin { get; set; }

        public List<IAPBundleBean>? bundle { get; set; }

        public List<IAPOffer>? offers { get; set; }

        public IAPOffer? starterKit { get; set; }

        public IAPOffer? aidOffer { get; set; }

        public IAPPiggyBank? piggyBank { get; set; }
    }
}
