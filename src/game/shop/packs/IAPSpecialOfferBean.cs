using System.Text.Json.Serialization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

/// <summary>
/// A timed pack for players who see ads: pushed when first unlocked, and once more on a later day on which an
/// interstitial has been shown in the run.
/// </summary>
public sealed class IAPSpecialOfferBean : IAPGiftBean
{
    private const int LeastInterstitials = Const.Value.SPECIAL_OFFER_UNLOCK_INTER_COUNT;

    private DateTime _lastShowTime = DateUtil.defaultDateTime;

    [JsonIgnore]
    public DateTime lastShowTime
    {
        get => _lastShowTime;
        set => Prefs.SetString(KeyOf("lastshow"), DateUtil.GetDateString(_lastShowTime = value));
    }

    public override void Init()
    {
        base.Init();
        _lastShowTime = DateUtil.GetDateTime(Prefs.GetString(KeyOf("lastshow")));
    }

    public override bool IsUnLock() =>
        !PlayerDataManager.adInfo.isRemoveAds && PlayerDataManager.adInfo.interstitialCount >= LeastInterstitials;

    public override bool ShouldShowInGame(bool flag)
    {
        if (!IsUnLock())
            return false;
        if (isNeverShown)
            return true;
        if (DateUtil.IsToday(_lastShowTime) || PlayerDataManager.statusInfo.interstitialAdsCount == 0)
            return false;
        return DateUtil.DateDayDiff(showTime, _lastShowTime) == 0;
    }

    public override void OnShow()
    {
        base.OnShow();
        lastShowTime = Clock.Now;
    }
}
