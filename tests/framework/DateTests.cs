/*
 * Tests the reading of stored dates, calendar arithmetic, network time and the timing of a
 * notification. The local zone is fixed at eight hours ahead of GMT, and the stage's clock starts
 * at 09:00 on 21 May 2026. TimeServer switches network time on and answers with a scripted header;
 * a test that doesn't call it gets the device's time. Record and the failure callback both write
 * to Calls, so one list shows the outcome and its order.
 */
using Versewheel.Engine.Hosting;
namespace Versewheel.Tests.Framework;

public sealed class DateTests : FrameworkTest
{
    /// <summary>
    /// The result for null or unreadable text: the start of 1970, not shifted by the local zone.
    /// </summary>
    private const string Never = "1970-01-01 00:00:00";

    /// <summary>
    /// Expected local times would otherwise depend on the zone of the machine running the tests.
    /// </summary>
    public DateTests() => WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "");

    /// <summary>
    /// In the compact form two digits after the date are the hour and a single further digit is
    /// ignored, so 20240305107 is ten o'clock. Minutes need two digits when separated by colons:
    /// 7:08 is read, 7:8:9 is not.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05 10:30:59", "2024-03-05 10:30:59")]
    [InlineData("2024/3/5", "2024-03-05 00:00:00")]
    [InlineData("20240305", "2024-03-05 00:00:00")]
    [InlineData("20240305107", "2024-03-05 10:00:00")]
    [InlineData("2024-3-5 7:08", "2024-03-05 07:08:00")]
    [InlineData("2024-03-05 7:8:9", Never)]
    [InlineData("20240305103000", Never)]
    [InlineData("2024-03-05 25", Never)]
    [InlineData("2024-00003-05", Never)]
    [InlineData("99999999999999999999-1-1", Never)]
    [InlineData("soon", Never)]
    [InlineData(null, Never)]
    public void StoredDatesAreReadForgivingly(string? text, string expected) =>
        Assert.Equal(expected, DateUtil.GetDateString(DateUtil.GetDateTime(text)));

    [Fact]
    public void DaysAreCalendarDates()
    {
        Assert.True(DateUtil.IsToday(new DateTime(2026, 5, 21, 23, 59, 59)));
        Assert.True(DateUtil.IsYesterday(new DateTime(2026, 5, 20, 23, 59, 59)));
        // Adding a day to the largest date would overflow and throw; the answer must simply be
        // false.
        Assert.False(DateUtil.IsYesterday(DateTime.MaxValue));
        // Only 26 hours lie between the two, but 2024 is a leap year, so the dates are two days
        // apart. The sign is negative because the second date is the earlier.
        Assert.Equal(-2, DateUtil.DateDayDiff(new DateTime(2024, 3, 1, 1, 0, 0), new DateTime(2024, 2, 28, 23, 0, 0)));
        // The 25 hours carry over into a day and one hour, and the text leaves the day out.
        Assert.Equal("01:03:04", DateUtil.GetTimeSpanString(DateUtil.GetTimeSpan("25:3:4")));
        Assert.Equal(TimeSpan.Zero, DateUtil.GetTimeSpan("1:x:3"));
    }

    [Fact]
    public void NetworkTimeIsFetchedOnceAndThenIgnoresTheDevicesClock()
    {
        using var server = TimeServer("Date: Tue, 05 Mar 2024 10:30:00 GMT");
        TimeUtil.FetchNetTime(Record, Calls.Add);
        // The first fetch is still under way, so this one gets a failure message at once and sends
        // no second request.
        TimeUtil.FetchNetTime(Record, Calls.Add);
        Await(() => Calls.Count == 2);
        // The last answer must be the server's time plus the three seconds played, 18:30:03,
        // whatever the device's clock says.
        WallClock.Now = WallClock.Now.AddYears(1);
        Seconds(3);
        TimeUtil.FetchNetTime(Record, Calls.Add);
        Frames();

        Assert.Equal(["isFectching", "2024-03-05 18:30:00", "2024-03-05 18:30:03"], Calls);
        Assert.Single(server.Requests);
        Assert.Equal(Clock.Now.Date, TimeUtil.GMT2Local(TimeUtil.LocalToGMTFormat(Clock.Now.Date)));
    }

    [Theory]
    [InlineData("Date: teatime")]
    [InlineData("Server: undated")]
    public void AReplyWithoutAReadableDateFails(string header)
    {
        using var server = TimeServer(header);
        TimeUtil.FetchNetTime(Record, Calls.Add);
        Await(() => Calls.Count > 0);

        Assert.Equal(["Invalid response headers of url: " + server.Url], Calls);
        Assert.Null(TimeUtil.GetNetTime());
    }

    [Fact]
    public void SwitchedOffItIsTheDevicesTimeAFrameLater()
    {
        TimeUtil.FetchNetTime(Record);
        // Even without a request the callback must not run inside the call itself.
        Assert.Empty(Calls);
        Frames();
        Assert.Equal(["2026-05-21 09:00:00"], Calls);
    }

    [Fact]
    public void ANotificationIsDueAtALocalHour()
    {
        AndroidNative.Notification.Set("title", "text", addDay: 1, intervalDay: 1, hour: 20, minute: 0, 2, "loop", 3);

        // From 21 May, one day on at hour 20 in the local zone; the repeat interval of one day is
        // passed as 86,400,000 milliseconds.
        long due = new DateTimeOffset(2026, 5, 22, 20, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        Assert.Equal(
            [due, 86_400_000L, 2, "title", "text", "loop", 3],
            Services.ArgsOf("com.Halvane.util.NotificationUtil", "setNotificationRepeating").Single());
    }

    private void Record(DateTime time) => Calls.Add(DateUtil.GetDateString(time));

    private ScriptedServer TimeServer(string header)
    {
        var server = new ScriptedServer(Network, _ => new ScriptedReply(200, [], header));
        Set("realNetTime", true);
        Set("webTimeUrl", server.Url);
        return server;
    }
}
