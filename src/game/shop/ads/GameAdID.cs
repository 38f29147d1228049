/*
 * Names the placements by the ids that the ad manager passes to the SDK's load, validity, show and
 * hide calls.
 */
namespace Versewheel.Shop.Ads;

/// <summary>The game's three ad placements.</summary>
public static class GameAdID
{
    public const string BannerGame = "banner_game";
    public const string RewardGame = "reward_game";
    public const string InterstitalLevelPassID = "interstitial_level_pass";
}
