namespace Versewheel.Shop.Packs;

/// <summary>Coins together with hint items.</summary>
public sealed class IAPBundleBean : IAPBean
{
    public string icon { get; set => field = value ?? ""; } = "";
}
