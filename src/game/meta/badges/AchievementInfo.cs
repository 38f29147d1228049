using System.Globalization;

namespace Versewheel.Meta.Badges;

/// <summary>The saved progress of one achievement, stored under its name.</summary>
public sealed class AchievementInfo
{
    /// <summary>A text that is too short gives the defaults, and so does each part that cannot be read.</summary>
    public AchievementInfo(string? stored)
    {
        if (stored?.Split('|')
            is not [var progress, var isComplete, var isNew, var start, var complete, var showAni, ..])
            return;
        Progress = progress.ToInt();
        (IsComplete, IsNew, ShowAni) = (FlagOf(isComplete), FlagOf(isNew), FlagOf(showAni));
        (StartTime, CompleteTime) = (DateOf(start), DateOf(complete));
    }

    public int Progress { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>Completed, and not yet opened from the badge grid.</summary>
    public bool IsNew { get; set; }

    public DateTime StartTime { get; set; }

    public DateTime CompleteTime { get; set; }

    /// <summary>Whether its reveal has been played.</summary>
    public bool ShowAni { get; set; }

    public void OnSaveAchieveInfo(string achieveName) => Prefs.SetString(achieveName, ToString());

    public override string ToString() =>
        string.Join('|', Progress, IsComplete, IsNew, StartTime, CompleteTime, ShowAni);

    private static bool FlagOf(string text) => bool.TryParse(text, out bool flag) && flag;

    private static DateTime DateOf(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : default;
}
