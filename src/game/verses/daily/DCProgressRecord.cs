namespace Versewheel.Verses.Daily;

/// <summary>
/// The day record: which day the player is on, its stars and bees, and how far its puzzle is. Until a first day is
/// finished, the record's day is whatever day it is asked about.
/// </summary>
public sealed partial class DCProgressRecord : Singleton<DCProgressRecord>
{
    public const int GUIDE_DAY_FLAG = 0;

    public const string timeFormat = "yyyy/MM/dd";

    private int _onMonth;
    private int _lastMonth;
    private int _todayStarCount;
    private int _todayBeeCount;
    // Where the record's day lies against today; it is worked out when asked, never kept.
#pragma warning disable CS0169, IDE0051
    private DayStatus _dayStatus;
#pragma warning restore CS0169, IDE0051

    public enum DayStatus
    {
        Before = 0,
        Current = 1,
        Later = 2,
    }

    public int onMonth { get => _onMonth; set => Save(_onMonth = value); }

    public int lastMonth { get => _lastMonth; set => Save(_lastMonth = value); }

    public int todayStarCount { get => _todayStarCount; set => Save(_todayStarCount = value); }

    public int todayBeeCount { get => _todayBeeCount; set => Save(_todayBeeCount = value); }

    public int onDay { get; private set; }

    public ProgressStatus status { get; private set; }

    /// <summary>The record's day.</summary>
    public DateTime currentTime { get; private set; }

    public bool IsGuideDay() => onDay == GUIDE_DAY_FLAG;

    public void SetFirstTimeProgress()
    {
        currentTime = Clock.Now;
        _onMonth = _lastMonth = currentTime.Month;
        onDay = GUIDE_DAY_FLAG;
        status = ProgressStatus.NotStart;
    }

    /// <summary>The day's puzzle starts. A new day clears the stars and bees of the one before.</summary>
    public void ProgressDayDC(DateTime date)
    {
        if (!IsGuideDay() && GetDayStatus(date) != DayStatus.Current)
        {
            if (date.Month != _onMonth)
                _lastMonth = _onMonth;
            _todayStarCount = _todayBeeCount = 0;
        }

        if (!IsGuideDay())
            (_onMonth, onDay) = (date.Month, date.Day);

        // Unread while the guide day lasts, but it becomes the finished day's date when that day ends it.
        currentTime = date;
        status = ProgressStatus.Progress;
        SaveProgressStatus();
    }

    public void FinishDayDC(int day)
    {
        if (IsGuideDay())
            onDay = day;
        status = ProgressStatus.Finished;
        SaveProgressStatus();
    }

    /// <summary>Opens a new day; the record's date follows when its puzzle starts.</summary>
    public void EnterNewDay(int month, int day)
    {
        onDay = day;
        if (month != _onMonth)
            (_lastMonth, _onMonth) = (_onMonth, month);
        _todayStarCount = _todayBeeCount = 0;
        status = ProgressStatus.NotStart;
        SaveProgressStatus();
    }

    public void ClearStar(int targetMonth)
    {
        if (targetMonth != _onMonth)
            (_lastMonth, _onMonth) = (_onMonth, targetMonth);
        _todayStarCount = _todayBeeCount = 0;
    }

    public DayStatus GetDayStatus(DateTime date) => IsGuideDay()
        ? DayStatus.Current
        : DateUtil.DateDayDiff(currentTime, date) switch
        {
            < 0 => DayStatus.Before,
            0 => DayStatus.Current,
            _ => DayStatus.Later,
        };

    public ProgressStatus GetDayDCStatus(DateTime date) => StatusOf(GetDayStatus(date));

    public DayStatus GetDayStatus(int targetMonth, int tarDay)
    {
        if (IsGuideDay() || (targetMonth == _onMonth && tarDay == onDay))
            return DayStatus.Current;

        bool before = targetMonth < _onMonth || (tarDay < onDay && targetMonth <= _onMonth);
        return before ? DayStatus.Before : DayStatus.Later;
    }

    public ProgressStatus GetDayDCStatus(int targetMonth, int tarDay) => StatusOf(GetDayStatus(targetMonth, tarDay));

    public void SaveProgressStatus() => DCInfo.instance.todayProgress = ToString();

    private void Save(int _) => SaveProgressStatus();

    private ProgressStatus StatusOf(DayStatus day) => day switch
    {
        DayStatus.Before => ProgressStatus.Finished,
        DayStatus.Current => status,
        _ => ProgressStatus.NotStart,
    };
}
