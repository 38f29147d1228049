/*
 * Steps a SteppedClock set to Berlin time through a minute, second by second, and checks that
 * local time jumps with the zone's offset while UTC moves on evenly.
 */
using System.Globalization;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Engine.Hosting;

public sealed class SteppedClockTests
{
    [Theory]
    [InlineData("2026-03-29 01:59:30", 0, "2026-03-29 03:00:30")]
    [InlineData("2026-10-25 01:59:30", 1, "2026-10-25 02:00:30")]
    [InlineData("2026-05-21 09:00:00", 0, "2026-05-21 09:01:00")]
    public void AMinuteSteppedAcrossAChangeOfOffsetMovesTheLocalTimeAsTheZoneDoes(
        string from, int hoursFirst, string to)
    {
        var clock = new SteppedClock { Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") };
        clock.Now = DateTime.Parse(from, CultureInfo.InvariantCulture);
        var start = clock.GetUtcNow();

        // In October the extra hour leads to the first 02:59:30, so the minute ends at the second
        // 02:00:30.
        clock.Advance(hoursFirst * 3600);
        for (int second = 0; second < 60; second++)
            clock.Advance(1);
        Assert.Equal(DateTime.Parse(to, CultureInfo.InvariantCulture), clock.Now);
        Assert.Equal(TimeSpan.FromSeconds((hoursFirst * 3600) + 60), clock.GetUtcNow() - start);
    }
}
