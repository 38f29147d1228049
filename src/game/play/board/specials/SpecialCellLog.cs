using Versewheel.Floor.Services.Analytics;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Board.Specials;

/// <summary>Reports to analytics how a special cell ended.</summary>
internal static class SpecialCellLog
{
    /// <summary>The value reported for a countdown that reached zero.</summary>
    public const int RanOut = 999;

    public static void Report(string name, int value) =>
        AnalyticsUtil.LogEvent(name, IPlayController.Live?.GetAnalyticsEventValue(), value);
}
