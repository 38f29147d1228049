using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Shop.Ads;

/// <summary>When the play screens' banner shows: never with ads removed, nor in the first two envelopes.</summary>
public static class BannerAdUtil
{
    public static void ShowBannerAd()
    {
        var levels = PlayerDataManager.levelInfo;
        if (PlayerDataManager.adInfo.isRemoveAds || (levels.unlockThemeIndex <= 0 && levels.unlockEnvelopeIndex <= 1))
            return;

        var banner = new BannerPlacement(GameAdID.BannerGame);
        AnalyticsUtil.LogEvent(GameAdID.BannerGame, Const.Analytics.AD.KEY_SHOW_FROM, "");
        banner.ShowAD();
    }

    public static void CloseBanner()
    {
        GameAdManager.RemoveNotify(GameAdID.BannerGame);
        GameAdManager.CloseAD(GameAdID.BannerGame);
    }
}
