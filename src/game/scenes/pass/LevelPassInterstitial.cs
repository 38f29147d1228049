using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Shop.Ads;

namespace Versewheel.Scenes.Pass;

/// <summary>When a passed level is followed by an interstitial. The player moves on whether or not one shows.</summary>
public static class LevelPassInterstitial
{
    public static void CheckInterstitial(LevelBean level, Action<string>? onClosed = null)
    {
        var ads = PlayerDataManager.adInfo;
        if (!ads.interstitialShow && level.id + 1 >= Const.Value.INTERSTITIAL_UNLOCK_LEVEL_ID)
            ads.interstitialShow = true;
        if (!ads.interstitialShow || !ads.isInterstitialReady || ads.isRemoveAds)
            return;

        var interstitial = new InterstitialPlacement(GameAdID.InterstitalLevelPassID);
        AnalyticsUtil.LogEvent(GameAdID.InterstitalLevelPassID, Const.Analytics.AD.KEY_CALL, "");
        // The pause restarts when an ad is shown, so one that cannot show leaves it as it was.
        interstitial.onAdShow = _ => ads.isInterstitialReady = false;
        interstitial.onAdClosed = onClosed;
        interstitial.ShowAD();
    }
}
