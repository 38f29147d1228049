using ADSDKv3.Common;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.RewardAd;

namespace Versewheel.Shop.Ads;

/// <summary>
/// A rewarded video. Its close hands <see cref="onAdRewarded"/> whether it was watched to the end, and only then
/// <see cref="AdPlacement.onAdClosed"/>; the feature pays in the first when the flag is true.
/// </summary>
public sealed class RewardPlacement(string placementID) : AdPlacement(placementID, TypeReward)
{
    private string _from = "";

    public Action<string, bool>? onAdRewarded { get; set; }

    public bool isComplete { get; private set; }

    /// <summary>
    /// Whether a video is ready. Nothing is loaded again when it is not, whatever the third argument says.
    /// </summary>
    public static bool IsCanShowAD(string placementId, string from, bool requestIfFail, bool sendCall)
    {
        if (sendCall)
            ADPlacementLogProcessor.SendLog(GameAdID.RewardGame, Const.Analytics.AD.KEY_CALL, from);
        return GameAdManager.IsCanShowAD(placementId);
    }

    public void SetFrom(string from) => _from = from;

    public override void ShowAD()
    {
        AdLog.Log("[adui] ShowAD type = reward, id = {0}", placementID);
        base.ShowAD();
        AnalyticsUtil.LogEvent(Events.ACT_GAME_REWARD, Events.KEY_CALL, _from);
    }

    public override void OnADShow(string platform)
    {
        AdLog.Log("[adui] placement = {0} OnAdShow!", placementID);
        base.OnADShow(platform);
        var ads = PlayerDataManager.adInfo;
        ads.rewardVideoCount = Stored.Sum(ads.rewardVideoCount, 1);
        AnalyticsUtil.LogEvent(Events.ACT_GAME_REWARD, Events.KEY_SHOW, placementID);
        AnalyticsUtil.LogEvent(Events.ACT_GAME_REWARD, Events.KEY_SHOW_FROM, _from);
    }

    public override void OnADClick(string platform)
    {
        base.OnADClick(platform);
        AnalyticsUtil.LogEvent(Events.ACT_GAME_REWARD, Events.KEY_CLICK, placementID);
    }

    public override void OnRewardedVideoCompleted(string platform)
    {
        placementLog?.OnEvent(ADLogEventType.OnADRewarded, platform);
        isComplete = true;
    }

    public override void OnADClose(string platform)
    {
        onAdRewarded?.Invoke(platform, isComplete);
        base.OnADClose(platform);
        AdLog.Log("[adui] RewardAd Closed Platform:{0},isComplete:{1}", platform, isComplete);
    }
}
