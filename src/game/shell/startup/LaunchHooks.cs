using Versewheel.Floor.Hooks;
using Versewheel.Levels;
using Versewheel.Meta.Tourney;
using Versewheel.Shop.Ads;
using Versewheel.Shop.Packs;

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
    }
}
