namespace Versewheel.Verses.Daily;

// The stored text, "lastMonth-stars-bees-status-yyyy/MM/dd", and the older six-part one.
public sealed partial class DCProgressRecord
{
    public void InitProgress()
    {
        string[] parts = DCInfo.instance.todayProgress.Split('-');
        int[] numbers = [.. parts.Select(part => part.ToInt(0))];
        if (parts.Length == 6)
            ReadOlder(numbers);
        else if (parts.Length == 5)
            Read(numbers, parts[4]);
        else
            SetFirstTimeProgress();
    }

    /// <summary>The guide day writes no date, since it is always today and the day it ends is not yet known.</summary>
    public override string ToString()
    {
        var day = IsGuideDay() ? DateUtil.defaultDateTime : currentTime;
        return $"{_lastMonth}-{_todayStarCount}-{_todayBeeCount}-{(int)status}-"
            + $"{DateUtil.GetDateString(day, timeFormat)}";
    }

    public string ToLogString()
    {
        var manager = DCManager.instance;
        int month = manager.currentMonth;
        return $"DC {_onMonth}/{onDay} stars:{_todayStarCount} bees:{_todayBeeCount} status:{status} "
            + $"enable:{manager.IsDCEnable(month)} loaded:{manager.GetDcBen(month) is not null} "
            + $"download:{manager.CanDownload(month)}";
    }

    private void Read(int[] numbers, string date)
    {
        (_lastMonth, _todayStarCount, _todayBeeCount, status) =
            (numbers[0], numbers[1], numbers[2], (ProgressStatus)numbers[3]);

        // The framework's reader takes the numbers in order, whatever stands between them.
        var day = DateUtil.GetDateTime(date);
        if (day == DateUtil.defaultDateTime)
        {
            (currentTime, _onMonth, onDay) = (Clock.Now, Clock.Now.Month, GUIDE_DAY_FLAG);
            return;
        }

        (currentTime, _onMonth, onDay) = (day, day.Month, day.Day);
    }

    // Its year was not stored: January's is taken as this year's, any later month's as last year's.
    private void ReadOlder(int[] numbers)
    {
        (_onMonth, _lastMonth, onDay) = (numbers[0], numbers[1], numbers[2]);
        (_todayStarCount, _todayBeeCount, status) = (numbers[3], numbers[4], (ProgressStatus)numbers[5]);
        int year = Clock.Now.Year - (_onMonth == 1 ? 0 : 1);
        var day = DateUtil.GetDateTime($"{year}-{_onMonth}-{onDay}");
        currentTime = day == DateUtil.defaultDateTime ? Clock.Now : day;
        SaveProgressStatus();
    }
}
