namespace Versewheel.Shop.Packs;

public sealed partial class IAPOffer
{
    /// <summary>
    /// Unlocks an offer after that many failed attempts at a pack; an empty product id counts them all.
    /// </summary>
    public sealed class PushBehavior
    {
        public int count { get; set; }

        public string productId { get; set => field = value ?? ""; } = "";

        public string GetDebugInfo() => $" push(productId:{productId} count:{count})";
    }
}
