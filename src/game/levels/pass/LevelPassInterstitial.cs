namespace Versewheel.Levels.Pass;

/// <summary>When a passed level is followed by an interstitial. The player moves on whether or not one shows.</summary>
public static class LevelPassInterstitial
{
    public static void CheckInterstitial(LevelBean level)
    {
        var ads = PlayerDataManager.adInfo;
        if (!ads.interstitialShow && level.id + 1 >= Const.Value.INTERSTITIAL_UNLOCK_LEVEL_ID)
            ads.interstitialShow = true;
        if (!ads.interstitialShow || !ads.isInterstitialReady || ads.isRemoveAds)
            return;

        // TODO(shop): new InterstitialPlacement(GameAdID.InterstitalLevelPassID); log (that id, "call", ""); on show: ads.isInterstitialReady = false; ShowAD()
    }
}
