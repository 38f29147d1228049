/*
 * Sends the analytics of a passed level: its extra words, its play time with the finish event, and
 * the milestones that some level numbers reach. The methods keep no state and do not call each
 * other, so the caller decides which to send and when.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Play;

/// <summary>The analytics of a frontier level that has just been passed.</summary>
internal static class LevelPassLog
{
    public static void ExtraWords(LevelBean level, IReadOnlyCollection<string> words)
    {
        // The count is sent even when it is zero; then each word gets an event of its own.
        AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_LEVEL_EXTRA_COUNT, level.analyId, words.Count);
        foreach (string word in words)
            AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_LEVEL_EXTRA_WORD, level.analyId, word);
    }

    public static void Finished(LevelBean level, long playTime)
    {
        AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_LEVEL_TIME_COUNT, level.analyId, playTime);
        AnalyticsUtil.LogEvent(Analytics.LevelPass.ACT_LEVELPASS, Analytics.LevelPass.KEY_FINISH_LEVEL, level.analyId);
    }

    public static void Milestones(LevelBean level)
    {
        // Ids count from 0, so the level with id 9 is number 10 and reaches the first milestone
        // below.
        int number = level.id + 1;
        if (PlayerDataManager.timeInfo.isIn7Day && number == Const.Value.USER_MARKET_LEVEL)
        {
            AnalyticsUtil.LogEvent(
                Analytics.UserMarketing.ACT_USER_MARKETING, Analytics.UserMarketing.KEY_USER_LEVEL_PASS, "");
        }

        string? milestone = number switch
        {
            10 => Analytics.Optimization.GRT_1R_FINISH_10LEVEL_1D,
            15 => Analytics.Optimization.GRT_1R_FINISH_15LEVEL_1D,
            20 => Analytics.Optimization.GRT_1R_FINISH_20LEVEL_1D,
            _ => null,
        };
        // Other level numbers leave the milestone null. This check is separate from the seven-day
        // one above, so one level can send both events.
        if (milestone is not null && PlayerDataManager.timeInfo.isFirstDay)
            AnalyticsUtil.LogMilestone(milestone);
    }
}
