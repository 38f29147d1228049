/*
 * Tests the shared ticker, which calls registered counters at their intervals, and the label that
 * shows a remaining time. Host time is stepped, and most checks fall slightly past a whole second
 * so that rounding cannot blur them.
 */
using Versewheel.Floor.Data.Countdown;

namespace Versewheel.Tests.Floor.Data;

public sealed class CountdownTests : StageTest
{
    private static CountdownCounter Ticker => CountdownCounter.instance;

    [Fact]
    public void CountersFireAtTheirOwnIntervalsAndKeepTheirFirstCallback()
    {
        string fired = "";
        Ticker.RegisterCounter("a", 1, () => fired += "a");
        Ticker.RegisterCounter("b", 3, () => fired += "b");
        Ticker.RegisterCounter("a", 1, () => fired += "x");

        Seconds(0.9);
        Assert.Equal("", fired);
        Seconds(5.2);
        // After 6.1 s "a" has fired six times and "b" at 3 s and 6 s, after "a" each time. No "x"
        // appears, because registering a taken key keeps the first callback.
        Assert.Equal("aaabaaab", fired);
    }

    [Fact]
    public void AQuickRestartRunsOneLoop()
    {
        int ticks = 0;
        Ticker.RegisterCounter("a", 1, () => ticks++);
        Seconds(0.5);
        Ticker.UnRegisterCounter("a");
        Ticker.RegisterCounter("a", 1, () => ticks++);

        Seconds(3.1);

        // One loop fits three ticks into 3.1 s; a loop surviving the restart would add its own.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ALabelCountsDownToZeroAndStartsAnewOnlyWhenItHasStopped()
    {
        var (label, countdown) = SpawnLabel();
        var node = countdown.Node;

        countdown.StartCountDown(TimeSpan.FromHours(25));
        Seconds(0.1);
        // Ignored, as a count is already running. After 1.1 s, 25 hours show as 24:59:58, so hours
        // are not carried into days.
        countdown.StartCountDown(TimeSpan.FromSeconds(3));
        Seconds(1);
        Assert.Equal("24:59:58", label.Text);

        // Switching the node off ends the count, which lets the next StartCountDown take effect.
        node.Active = false;
        node.Active = true;
        countdown.StartCountDown(TimeSpan.FromSeconds(3));
        Seconds(1.1);
        Assert.Equal("0:0:1", label.Text);
        Seconds(5);
        Assert.Equal("0:0:0", label.Text);
    }

    [Fact]
    public void ARestartWhileCountingEndsTheOldCount()
    {
        var (label, countdown) = SpawnLabel();
        countdown.StartCountDown(TimeSpan.FromSeconds(10));
        Seconds(0.5);

        // Unlike StartCountDown, this replaces a running count.
        countdown.DoStartCount(TimeSpan.FromSeconds(5));
        Seconds(0.1);
        Assert.Equal("0:0:4", label.Text);
        Seconds(3);
        Assert.Equal("0:0:1", label.Text);
    }

    private (Label Label, CountdownText Countdown) SpawnLabel()
    {
        Localization.instance.Init("key,en\nleft,{0}:{1}:{2}", "en");
        var label = new Label(TextStyles.Body);
        var countdown = new CountdownText { formatString = "left" };
        Stage.Spawn(new Node("Left") { label, countdown });
        return (label, countdown);
    }
}
