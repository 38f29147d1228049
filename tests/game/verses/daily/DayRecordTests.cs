/*
 * Pins the text form of the daily progress record and the rules by which it moves from one day to
 * the next. The string holds last month, stars, bees, status and date, joined by dashes. Tests
 * seed it through Read, drive DCProgressRecord with ProgressDayDC, FinishDayDC or EnterNewDay, and
 * check both the properties and the string stored again. The statuses are written as 1 for in
 * progress and 2 for finished.
 */
using System.Globalization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

/// <summary>The day record in the store, read on a clock that stands at 21 May 2026.</summary>
public sealed class DayRecordTests : StageTest
{
    private static DCProgressRecord Record => DCProgressRecord.instance;

    private static string Stored => Prefs.GetString(Const.PrefsKey.DC_TODAY_PROGRESS);

    [Fact]
    public void ARecordReadsBackAsTheDayItWasWrittenFor()
    {
        Read("5-2-14-1-2024/05/18");

        Assert.Equal(
            (5, 2, 14, ProgressStatus.Progress),
            (Record.lastMonth, Record.todayStarCount, Record.todayBeeCount, Record.status));
        Assert.Equal((new DateTime(2024, 5, 18), 5, 18), (Record.currentTime, Record.onMonth, Record.onDay));
        Assert.Equal("5-2-14-1-2024/05/18", Record.ToString());
    }

    /// <summary>
    /// The older form has six parts: month, last month, day, stars, bees and status, with no year.
    /// With the clock in 2026, "3-3-9-1-5-2" becomes 9 March 2025, while a January record keeps
    /// 2026.
    /// </summary>
    [Theory]
    [InlineData("3-3-9-1-5-2", "2025-03-09", "3-1-5-2-2025/03/09")]
    [InlineData("1-12-4-0-0-1", "2026-01-04", "12-0-0-1-2026/01/04")]
    public void AnOlderRecordTakesLastYearUnlessItIsJanuaryAndIsWrittenAnew(string older, string day, string rewritten)
    {
        Read(older);

        Assert.Equal(DateTime.Parse(day, CultureInfo.InvariantCulture), Record.currentTime);
        Assert.Equal(rewritten, Stored);
    }

    [Fact]
    public void TheGuideDayOutlivesARestartAndEndsOnTheDayItIsFinished()
    {
        Read("");
        Record.ProgressDayDC(WallClock.Now);
        // The guide day is stored under 1970/01/01 in place of a real date.
        Assert.Equal("5-0-0-1-1970/01/01", Stored);

        Restart();
        Record.InitProgress();
        Assert.True(Record.IsGuideDay());
        // While the guide day is open, even a date three days on reads as in progress.
        Assert.Equal(ProgressStatus.Progress, Record.GetDayDCStatus(WallClock.Now.AddDays(3)));

        Record.ProgressDayDC(WallClock.Now);
        // Finishing replaces the placeholder date with today's, so from here the next day counts
        // as not started.
        Record.FinishDayDC(WallClock.Now.Day);
        Assert.Equal("5-0-0-2-2026/05/21", Stored);
        Assert.Equal(ProgressStatus.NotStart, Record.GetDayDCStatus(WallClock.Now.AddDays(1)));
    }

    [Theory]
    [InlineData(17, ProgressStatus.Finished)]
    [InlineData(18, ProgressStatus.Progress)]
    [InlineData(19, ProgressStatus.NotStart)]
    public void ADayBeforeTheRecordsReadsFinishedAndALaterOneNotStarted(int day, ProgressStatus status)
    {
        // The record stands at 18 May in progress. The late hour shows that only the date is
        // compared.
        Read("5-1-3-1-2026/05/18");
        Assert.Equal(status, Record.GetDayDCStatus(new DateTime(2026, 5, day, 23, 0, 0)));
    }

    [Fact]
    public void ANewDayClearsTheStarsAndBeesAndANewMonthIsRemembered()
    {
        Read("5-2-9-2-2026/05/31");
        // Entering June clears the day's counts but keeps May as the last month, and the string
        // written afterwards still begins with 5.
        Record.EnterNewDay(6, 1);

        Assert.Equal(
            (5, 6, 1, 0, 0, ProgressStatus.NotStart),
            (Record.lastMonth,
                Record.onMonth,
                Record.onDay,
                Record.todayStarCount,
                Record.todayBeeCount,
                Record.status));
        Record.ProgressDayDC(new DateTime(2026, 6, 1, 8, 0, 0));
        Assert.Equal("5-0-0-1-2026/06/01", Stored);
    }

    private static void Read(string stored)
    {
        // The string has to be stored first, because InitProgress takes the record from the store.
        Prefs.SetString(Const.PrefsKey.DC_TODAY_PROGRESS, stored);
        Record.InitProgress();
    }
}
