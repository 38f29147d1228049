using System.Globalization;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Meta.Tourney;

/// <summary>One tourney's phase, times and result. Times are the device's local ones.</summary>
public sealed class TourneyInfo
{
    /// <summary>Reads a stored record; whatever is missing or unreadable is zero.</summary>
    public TourneyInfo(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.W(this, "init str is null");
            return;
        }

        string[] parts = [.. text.Split('|'), "", "", "", ""];
        var status = (TourneyStatus)parts[2].ToInt();
        (Rank, Reward, Status) =
            (parts[0].ToInt(), parts[1].ToInt(), Enum.IsDefined(status) ? status : TourneyStatus.Idle);
        (StartTime, FinishTime) = (TimeOf(parts[3]), TimeOf(parts[4]));
        Log.W(this, "TourneyInfo :" + this);
    }

    /// <summary>Stored by number and compared by order.</summary>
    public enum TourneyStatus
    {
        Idle,
        Hide,

        /// <summary>Announced, on the second day of play.</summary>
        Locked,

        /// <summary>Rolled, and waiting for loading to end so that its rivals can be made.</summary>
        Restart,

        /// <summary>Running: levels score.</summary>
        Starting,

        /// <summary>Over, but the reward is not ready yet.</summary>
        Finished,
        Rewards,
    }

    /// <summary>From 1; 0 when none is recorded.</summary>
    public int Rank { get; set; }

    public int Reward { get; set; }

    public TourneyStatus Status { get; set; }

    public DateTime StartTime { get; set; }

    /// <summary>When a reward was last collected.</summary>
    public DateTime FinishTime { get; set; }

    public string ShowRankString => TourneyTexts.Rank(Rank, "#");

    /// <summary>What is left of the run; never negative.</summary>
    public TimeSpan Remaining =>
        TimeSpan.FromTicks(
            Math.Max(0, (TimeSpan.FromHours(TourneyManager.TOURNEY_TIME_HOUR) - Clock.Since(StartTime)).Ticks));

    /// <summary>Stores it as the current tourney, whichever record it is.</summary>
    public void OnSaveInfo() => Prefs.SetString(Const.PrefsKey.TOURNEY_INFO, ToString());

    // Records from before were written in the device's culture.
    private static DateTime TimeOf(string text) =>
        text.ToDateTime(DateTime.TryParse(text, CultureInfo.CurrentCulture, out var local) ? local : default);

    public override string ToString() =>
        FormattableString.Invariant($"{Rank}|{Reward}|{(int)Status}|{StartTime}|{FinishTime}");
}
