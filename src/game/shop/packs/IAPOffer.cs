using System.Text.Json.Serialization;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

/// <summary>
/// A timed pack that cools down for <see cref="cdHour"/> hours after it was shown and then starts afresh. The starter
/// kit and the aid offer are of this kind too.
/// </summary>
public sealed partial class IAPOffer : IAPGiftBean
{
    private IapOfferPushHelper? _offerPushHelper;

    /// <summary>The discount label; empty to work it out from the prices.</summary>
    public string discount { get; set => field = value ?? ""; } = "";

    public int cdHour { get; set; }

    public PushBehavior? pushBehavior { get; set; }

    [JsonIgnore]
    public IapOfferPushHelper? offerPushHelper => _offerPushHelper;

    public void SetPushBehavior(IapOfferPushHelper helper) => _offerPushHelper = helper;

    public bool IsCdFinish() => showTime.AddHours(cdHour) <= Clock.Now;

    public bool IsPushBehaviorUnlock() => pushBehavior is { count: not 0 } behavior && _offerPushHelper is { } helper
        && helper.GetItemBuyCount(behavior.productId) >= behavior.count;

    public override bool IsUnLock() => base.IsUnLock() || IsPushBehaviorUnlock();

    public override bool EnableInShop() => GetStatus() == Status.Starting;

    /// <summary>
    /// A cooldown that is over, as it is for an offer never shown, starts the offer afresh before its status is told.
    /// </summary>
    public override Status GetStatus()
    {
        if (cdHour > 0 && IsCdFinish())
        {
            if (!isNeverShown && type == Type.AidOffer)
                PlayerDataManager.shopInfo.pushAidOfferLevelId = -1;
            isBuy = false;
            showTime = DateUtil.defaultDateTime;
        }

        return base.GetStatus();
    }

    /// <param name="flag">True asks the push behaviour, false the locks.</param>
    public override bool ShouldShowInGame(bool flag)
    {
        if (isShouldShowInGame)
            return true;

        bool unlocked = flag ? IsPushBehaviorUnlock() : base.IsUnLock();
        if (unlocked && ((cdHour >= 1 && IsCdFinish()) || GetStatus() == Status.NotStart))
            isShouldShowInGame = true;
        return isShouldShowInGame;
    }
}
