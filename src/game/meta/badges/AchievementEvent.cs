using Pendix2.Config;

namespace Versewheel.Meta.Badges;

/// <summary>An amount of progress of one kind of achievement.</summary>
public sealed record AchievementEvent(AchievementEvent.EType Type, int Count = 0)
{
    /// <summary>An amount alone, for a caller that tells its kind some other way.</summary>
    public AchievementEvent(int count)
        : this(default, count)
    {
    }

    /// <summary>The numbers are those of the table's type column.</summary>
    public enum EType
    {
        BibleWord = 1,
        Word = 2,
        BibleCard = 3,
        BibleTheme = 4,
        ContinuousLogin = 5,
        DailyQuest = 6,
        DailyCard = 7,
        FirstInLimitActivity = 8,
        Outstanding = 9,
        ClearLevelPerfect = 10,
        BibleWordInTime = 11,
        ShareCardInTime = 12,
    }

    public static EType GetType(AchievementBean bean) => (EType)bean.Type;
}
