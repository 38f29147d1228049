using Versewheel.Floor.Hooks;
using Versewheel.Levels;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney;
using Versewheel.Play;
using Versewheel.Scenes.Map;
using Versewheel.Shell.TopBar;
using Versewheel.Shop.Ads;
using Versewheel.Shop.Packs;
using Versewheel.Verses.Cards;

namespace Versewheel.Shell.Startup;

/// <summary>
/// Joins the storeys for a launch: fills every hook by which a lower one reaches a higher one, before any scene. Each
/// filler reads its singleton when asked, so nothing is made earlier than a direct call would make it.
/// </summary>
public static class LaunchHooks
{
    public static void Fill()
    {
        FloorHooks.LevelCatalogue.Fill(() => LevelManager.instance);
        FloorHooks.LevelPlanUpgrade.Fill(() => new LevelUpgrade());
        FloorHooks.TourneyDays.Fill(() => TourneyManager.instance);
        FloorHooks.OfferMarks.Fill(() => IAPManager.instance);
        FloorHooks.BannerSwitch.Fill(() => new GameBannerSwitch());
        FloorHooks.PlayScreen.Fill(() => AGameController.GetInstance());
        FloorHooks.LevelMap.Fill(() => LevelController.GetInstance());
        FloorHooks.TopBar.Fill(() => TopPanel.Instance);
        FloorHooks.CardArt.Fill(() => CardManager.instance);
        FloorHooks.AchievementReports.Fill(() => AchievementManager.instance);
    }
}
