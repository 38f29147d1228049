using Versewheel.Floor.Data.Constants;

namespace Versewheel.Meta.Tourney;

/// <summary>How ranks and the time left are written wherever the tourney shows.</summary>
public static class TourneyTexts
{
    /// <summary>A dash for anyone outside the list.</summary>
    public static string Rank(int rank, string sign = "") =>
        rank is > 0 and <= Const.Value.DEFAULT_MAX_RANK_TOURNEY ? $"{sign}{rank}" : "-";

    public static string Countdown(TimeSpan left) =>
        Localization.Text(Const.TextKey.COMMON_COUNTDOWN_FORMAT, (int)left.TotalHours, left.Minutes, left.Seconds);

    /// <summary>Shows a rank, or in its place the mark that says there is no network.</summary>
    public static void ShowIfOnline(Label rank, Node offlineMark)
    {
        rank.Node.Active = NetworkUtil.IsConnectEnable();
        offlineMark.Active = !rank.Node.Active;
    }
}
