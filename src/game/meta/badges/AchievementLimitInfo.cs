using Pendix2.Config;
using Versewheel.Floor.Records;

namespace Versewheel.Meta.Badges;

/// <summary>Counts towards a row's daily quota, and credits at most one day of its streak each day.</summary>
public sealed class AchievementLimitInfo
{
    public const string RUNNING_DAYS = "_days";
    public const string LAST_TIME = "_last_time";
    public const string TODAY_COUNT = "_today_count";

    private readonly Stored<int> _days;
    private DateTime _lastDateTime;
    private int _todayCount;

    public AchievementLimitInfo(AchievementBean bean)
    {
        Bean = bean;
        _days = Stored.Count(bean.Name + RUNNING_DAYS);
        _lastDateTime = Stored.Date(bean.Name + LAST_TIME).Value;
        _todayCount = Stored.Count(bean.Name + TODAY_COUNT).Value;
        WasBroken = !IsUnbroken;
        if (!WasBroken)
            return;

        (_lastDateTime, _todayCount, _days.Value) = (DateUtil.defaultDateTime, 0, 0);
        Prefs.SetInt(bean.Name + TODAY_COUNT, 0);
    }

    public AchievementBean Bean { get; }

    /// <summary>
    /// Whether a day had been missed when it was loaded. The manager then resets the badges of its kind.
    /// </summary>
    public bool WasBroken { get; }

    public int Runningdays
    {
        get => _days.Value;
        set
        {
            _days.Value = value;
            AchievementManager.instance.OnLimitEvent(Bean, clean: value == 0);
        }
    }

    /// <summary>When the quota was last met; the default date for never.</summary>
    public DateTime LastDateTime
    {
        get => _lastDateTime;
        set => Prefs.SetString(Bean.Name + LAST_TIME, DateUtil.GetDateString(_lastDateTime = value));
    }

    /// <summary>What is counted after today's credit goes towards tomorrow's.</summary>
    public int TodayCount
    {
        get => _todayCount;
        set
        {
            _todayCount = value;
            if (IsUnbroken)
                Prefs.SetInt(Bean.Name + TODAY_COUNT, value);
            if (AwaitsCredit && value >= Bean.Limit)
                CreditToday();
        }
    }

    private bool AwaitsCredit => LastDateTime == DateUtil.defaultDateTime || DateUtil.IsYesterday(LastDateTime);

    private bool IsUnbroken => AwaitsCredit || DateUtil.IsToday(LastDateTime);

    private void CreditToday()
    {
        LastDateTime = Clock.Now;
        TodayCount = 0;
        Runningdays = Stored.Sum(Runningdays, 1);
    }
}
