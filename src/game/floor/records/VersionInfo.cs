using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;

namespace Versewheel.Floor.Records;

/// <summary>Notices that the app has been updated, and brings older player data up to date.</summary>
public sealed class VersionInfo : Singleton<VersionInfo>
{
    /// <summary>Reads as the running version; writing records the version last seen.</summary>
    public string appVersion
    {
        get => Device.AppVersion;
        set => Prefs.SetString(Const.PrefsKey.APP_VERSION, value);
    }

    /// <summary>Creating the record is what runs the upgrade. Call it after the login has been counted.</summary>
    public void Init()
    {
    }

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        string last = Prefs.GetString(Const.PrefsKey.APP_VERSION);
        if (last == appVersion)
            return;

        appVersion = Device.AppVersion;
        if (last.Length > 0)
            Upgrade(last);
        else if (!PlayerDataManager.timeInfo.isFirstLogin)
            PlayerDataManager.guideInfo.showDailyQuestGuide = true;
    }

    private static void Upgrade(string last)
    {
        if (OldLevelPlan(last) is { } plan)
            FloorHooks.LevelPlanUpgrade.Get().BeforeUpgrade(plan);

        OnHandleTourney(last);
    }

    // A player from before the tourney starts it as on a day's first login.
    private static void OnHandleTourney(string lastVersion)
    {
        if (VersionUtil.VerCompare(lastVersion, "1.6.0") < 0)
            FloorHooks.TourneyDays.Get().TodayFirstLogin(PlayerDataManager.timeInfo.firstLoginTime);
    }

    /// <summary>The layout that the stored progress counts in, or null when it needs no moving.</summary>
    private static string? OldLevelPlan(string last)
    {
        string plan = Prefs.GetString(Const.ABKey.THEME_PLAN, VersionUtil.VerCompare(last, "1.3.0") < 0 ? "A" : "B");
        if (plan != "B")
            return plan;
        if (ABTestPlanManager.GetAbTestPrefValue(Const.ABKey.THEME_LEVEL_PLAN) != "D")
            return null;

        Prefs.SetString(Const.ABKey.THEME_PLAN, "C");
        return "C";
    }
}
