using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Shop.Ads;

/// <summary>What of the house ads is on the screen.</summary>
public static class HouseAdsSeen
{
    public static bool ShowsCard(this GameDriver game) =>
        game.Stage.Roots.Any(root => root is { Name: "HouseAd", Active: true });

    public static bool ShowsBanner(this GameDriver game) =>
        game.Stage.Roots.Any(root => root is { Name: "HouseBanner", Active: true });
}
