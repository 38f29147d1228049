/*
 * Reports the call, show and click of a full-screen ad to analytics and counts its closes. ShowAD
 * starts the ad through the base class; the SDK's callbacks come later, queued for the main
 * thread, and each override lets the base class handle the callback before adding its own event or
 * count.
 */
using ADSDKv3.Common;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.Interstitial;

namespace Versewheel.Shop.Ads;

/// <summary>The full-screen ad after a passed level. Each close is counted, for ever and in this run.</summary>
public sealed class InterstitialPlacement(string placementID) : AdPlacement(placementID, TypeInterstitial)
{
    public override void OnADShow(string platform)
    {
        AdLog.Log("[adui] placement = {0} OnAdShow!", placementID);
        base.OnADShow(platform);
        AnalyticsUtil.LogEvent(Events.ACT_LEVEL_PASS_INTERSTITIAL, Events.KEY_SHOW, placementID);
    }

    public override void OnADClick(string platform)
    {
        base.OnADClick(platform);
        AnalyticsUtil.LogEvent(Events.ACT_LEVEL_PASS_INTERSTITIAL, Events.KEY_CLICK, placementID);
    }

    public override void OnADClose(string platform)
    {
        base.OnADClose(platform);
        var ads = PlayerDataManager.adInfo;
        ads.interstitialCount = Stored.Sum(ads.interstitialCount, 1);
        PlayerDataManager.statusInfo.interstitialAdsCount++;
    }

    public override void ShowAD()
    {
        // With ads removed the method ends before the base call, so there is neither an ad nor a
        // KEY_CALL event.
        if (PlayerDataManager.adInfo.isRemoveAds)
            return;

        base.ShowAD();
        // The base call returns no result, so this event counts attempts; KEY_SHOW counts the ads
        // that really appeared.
        AnalyticsUtil.LogEvent(Events.ACT_LEVEL_PASS_INTERSTITIAL, Events.KEY_CALL, placementID);
    }
}
