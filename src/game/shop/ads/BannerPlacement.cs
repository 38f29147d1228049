/*
 * Shows the play screens' banner unless ads are removed, and logs its call, show and click.
 */
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.Banner;

namespace Versewheel.Shop.Ads;

/// <summary>The banner at the bottom of the play screens.</summary>
public sealed class BannerPlacement(string placementID) : AdPlacement(placementID, TypeBanner)
{
    /// <summary>
    /// Read anew for each event, so a click counts for the screen live at that moment. Without a
    /// play screen the game page is used.
    /// </summary>
    private static string Category => PlayScreenProbe.Current is { IsDaily: true }
        ? Events.ACT_DAILY_PUZZLE_PAGE_BANNER
        : Events.ACT_GAME_PAGE_BANNER;

    public override void OnADShow(string platform)
    {
        base.OnADShow(platform);
        AnalyticsUtil.LogEvent(Category, Events.KEY_SHOW, placementID);
    }

    public override void OnADClick(string platform)
    {
        base.OnADClick(platform);
        AnalyticsUtil.LogEvent(Category, Events.KEY_CLICK, placementID);
    }

    public override void ShowAD()
    {
        if (PlayerDataManager.adInfo.isRemoveAds)
            return;

        base.ShowAD();
        // Counts requests, not showings: it is logged even when the SDK holds no ad.
        AnalyticsUtil.LogEvent(Category, Events.KEY_CALL, placementID);
    }
}
