using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Verses.Daily;

/// <summary>
/// What the daily challenge keeps: the day record's text, the last entry, the collected months, and each month's
/// stars. The month totals know no year, so a month's stars of one year and the next add up.
/// </summary>
public sealed class DCInfo : Singleton<DCInfo>
{
    public const string DC_MONTH_TOTAL_STAR = "DCMonthTotalStar";
    public const string DC_KEEP_YESTERDAY_STAR = "DCKeepStars";

    private readonly Stored<string> _todayProgress = Stored.Text(Const.PrefsKey.DC_TODAY_PROGRESS);
    private readonly Stored<DateTime> _lastDCTime = Stored.Date(Const.PrefsKey.DC_LAST_TIME);
    private List<int> _collectMonth = PrefStoreUtil.GetInts(Const.PrefsKey.DC_COLLECT_MONTH);

    public string todayProgress { get => _todayProgress.Value; set => _todayProgress.Value = value; }

    /// <summary>When the player last entered the daily challenge; the default date when never.</summary>
    public DateTime lastDCTime { get => _lastDCTime.Value; set => _lastDCTime.Value = value; }

    /// <summary>The months with a full card, in the order of their first.</summary>
    public List<int> collectMonth
    {
        get => _collectMonth;
        set => PrefStoreUtil.SetStrings(Const.PrefsKey.DC_COLLECT_MONTH, _collectMonth = value);
    }

    public void AddCollectMonth(int month)
    {
        if (!_collectMonth.Contains(month))
            collectMonth = [.. _collectMonth, month];
    }

    public int GetMonthTotalStar(int month) => Math.Max(0, Prefs.GetInt(TotalKey(month)));

    public void SetMonthTotalStar(int month, int star) => Prefs.SetInt(TotalKey(month), star);

    public void AddMonthTotalStar(int month, int star) =>
        SetMonthTotalStar(month, Stored.Sum(GetMonthTotalStar(month), star));

    private static string TotalKey(int month) => DC_MONTH_TOTAL_STAR + month;
}
