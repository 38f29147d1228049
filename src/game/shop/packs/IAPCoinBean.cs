namespace Versewheel.Shop.Packs;

/// <summary>Coins alone.</summary>
public sealed class IAPCoinBean : IAPBean
{
    public string icon { get; set => field = value ?? ""; } = "";

    /// <summary>A line beside the coin count; empty for none.</summary>
    public string desc { get; set => field = value ?? ""; } = "";
}
