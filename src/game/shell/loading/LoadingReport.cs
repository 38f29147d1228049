/*
 * Sends the analytics of a finished load, with the seconds elapsed and the paused share of them
 * supplied by LoadingController.CheckFinish. The raw time goes out on every call, and the time
 * without pauses under a key that depends on whether this is the first login. Level progress is
 * added on the day's first login, and the time since the splash on later logins.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Keys = Versewheel.Floor.Data.Constants.Const.Analytics.Loading;

namespace Versewheel.Shell.Loading;

/// <summary>The analytics of a finished load: how long it took and, once a day, how far the player has come.</summary>
internal static class LoadingReport
{
    public static void Send(float elapsed, float paused)
    {
        var time = PlayerDataManager.timeInfo;
        var levels = LevelManager.instance;
        // With no level left to unlock, this event is skipped, unlike the daily progress event
        // further down.
        if (time.isTodayFirstLogin && levels.CurrentUnlockLevelBean() is { } frontier)
            AnalyticsUtil.LogEvent(Keys.ACT_LOADING_FINISH, Keys.KEY_SHOW_LEVEL_PROGRESS, LabelOf(frontier));

        SendSeconds(Keys.KEY_SHOW_LOADING_TIME, elapsed);
        SendSeconds(
            time.isFirstLogin ? Keys.KEY_SHOW_LOADING_TIME_FIRST : Keys.KEY_SHOW_LOADING_REAL_TIME, elapsed - paused);
        if (time.isTodayFirstLogin)
        {
            // The current level stands in when none is left to unlock. If that is missing too,
            // LabelOf formats an empty id.
            AnalyticsUtil.LogEvent(
                Const.Analytics.LevelProgress.ACT_SHOW_LEVEL_PROGRESS,
                Const.Analytics.CommonValue.VALUE_DAY.Format(time.loginDayCount),
                LabelOf(levels.CurrentUnlockLevelBean() ?? levels.CurrentLevelBean()));
        }

        if (!time.isFirstLogin)
            SendSeconds(Keys.KEY_SHOW_LOADING_TIME_TOTAL, Time.Real - PlayerDataManager.statusInfo.splashAwakeTime);
    }

    private static string? LabelOf(LevelBean? level) =>
        Const.Analytics.CommonValue.VALUE_LEVEL.Format(level?.analyId ?? "");

    /// <summary>
    /// The cast drops the fraction, so 7.9 seconds are reported as 7.
    /// </summary>
    private static void SendSeconds(string key, float seconds) =>
        AnalyticsUtil.LogEvent(Keys.ACT_LOADING_FINISH, key, (long)seconds);
}
