namespace Versewheel.Floor.Records;

/// <summary>What the shop's offers remember between launches, apart from each pack's own state.</summary>
public sealed class ShopInfo : Singleton<ShopInfo>
{
    public const string SHOULD_PUSH_AID_OFFER = "shouldPushAidOffer";

    private readonly Stored<int> _pushAidOfferLevelId = Stored.Int(SHOULD_PUSH_AID_OFFER, -1);

    /// <summary>The level at whose start the aid offer is pushed; -1 for none.</summary>
    public int pushAidOfferLevelId { get => _pushAidOfferLevelId.Value; set => _pushAidOfferLevelId.Value = value; }
}
