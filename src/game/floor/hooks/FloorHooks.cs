namespace Versewheel.Floor.Hooks;

/// <summary>
/// Every way the floor reaches a storey above it. Start-up's composition fills each before any scene loads; a hook
/// asks its filler on each use, so the part behind it is made at the moment a direct call would have made it.
/// </summary>
public static class FloorHooks
{
    public static readonly Hook<ILevelCatalogue> LevelCatalogue = new();

    public static readonly Hook<ILevelPlanUpgrade> LevelPlanUpgrade = new();

    public static readonly Hook<ITourneyDays> TourneyDays = new();

    public static readonly Hook<IOfferMarks> OfferMarks = new();

    public static readonly Hook<IBannerSwitch> BannerSwitch = new();

    public static readonly Hook<ICardArt> CardArt = new();

    public static readonly Hook<IAchievementReports> AchievementReports = new();

    /// <summary>The play screen that is showing, or null.</summary>
    public static readonly Hook<IPlayScreen?> PlayScreen = new();

    /// <summary>The level map that is showing, or null.</summary>
    public static readonly Hook<ILevelMap?> LevelMap = new();

    /// <summary>Makes the live top bar from its loaded template, under a parent.</summary>
    public static readonly Hook<Func<Template, Node, ITopBar>> TopBar = new();
}
