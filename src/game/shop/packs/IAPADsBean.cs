using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

/// <summary>The pack that removes ads; it leaves the shop once they are gone.</summary>
public sealed class IAPADsBean : IAPBean
{
    public string icon { get; set => field = value ?? ""; } = "";

    public override bool EnableInShop() => !PlayerDataManager.adInfo.isRemoveAds;
}
