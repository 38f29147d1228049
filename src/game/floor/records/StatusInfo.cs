namespace Versewheel.Floor.Records;

/// <summary>What one screen leaves for the next to know. None of it outlives the launch.</summary>
public sealed class StatusInfo : Singleton<StatusInfo>
{
    /// <summary>The player declined a theme's download and is not asked again.</summary>
    public bool ignoreTips { get; set; }

    /// <summary>The sign-in panel opened by itself, not by a tap.</summary>
    public bool dailyRewardPanelOpenAuto { get; set; }

    /// <summary>Reading it resets it to -1, which means none.</summary>
    public int selectedThemeId
    {
        get
        {
            int selected = field;
            field = -1;
            return selected;
        }

        set;
    } = -1;

    /// <summary>The level list should scroll back to the current level. Reading it clears it.</summary>
    public bool backToCurrentLevel
    {
        get
        {
            bool wanted = field;
            field = false;
            return wanted;
        }

        set;
    }

    public bool needPlayThemeGuide { get; set; }

    /// <summary>The level map should pass straight on into the game.</summary>
    public bool gotoGameSkipLevelDirectly { get; set; }

    public bool gotoLevelFromDailyTask { get; set; }

    /// <summary>Holds back guides and the sign-in panel between a theme's end and the next level.</summary>
    public bool forbiddenGuideForThemeLevelPlan { get; set; }

    public int interstitialAdsCount { get; set; }

    public float splashAwakeTime { get; set; }

    public bool isLeaveToSurvey { get; set; }

    /// <summary>Above 0, the level to which an upgrade moves the player once the catalogue has loaded.</summary>
    public int oldLevelIndex { get; set; } = -1;

    /// <summary>What the download scene fetches: 0 card art, 1 a theme background.</summary>
    public int downloadType { get; set; }

    /// <summary>Where a card download began: 0 the home screen, 1 a portal on the map.</summary>
    public int cardDownloadForm { get; set; }

    /// <summary>A level was just completed, so the map goes on into the next.</summary>
    public bool autoChangeToGame { get; set; }

    public bool loadingFinihed { get; set; }
}
