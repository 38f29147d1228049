/*
 * Checks when and how often a month's download answers its callback. Each test publishes May,
 * connects, and passes callbacks that go through Report into _reports. Two tests wait on that list
 * and then let more time run, so that a second or unwanted answer would show; the failure test
 * looks at it before and after the answer is due.
 */
using Versewheel.Tests.Floor.Res;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

/// <summary>A month's bundle fetched from a scripted asset server.</summary>
public sealed class MonthDownloadTests : AssetServerTest
{
    private const string May = "dc/dc_05" + Hash;

    private readonly List<(string Request, bool Success)> _reports = [];

    private static DCManager Daily => DCManager.instance;

    [Fact]
    public void ADownloadReportsOnceOnTheMainThreadAndLeavesTheMonthLoaded()
    {
        Publish("1", ["dc/dc_05", May]);
        Assert.True(Connect());
        Assert.True(Daily.CanDownload(5));

        Daily.Download(5, null, success => Report("only", success));
        Assert.True(Daily.IsDownloading);
        Await(() => _reports.Count > 0);
        Seconds(0.5);

        Assert.Equal([("only", true)], _reports);
        Assert.False(Daily.IsDownloading);
        Assert.NotNull(Daily.GetDcBen(5));
    }

    [Fact]
    public void ARequestThatIsSupersededIsNeverAnswered()
    {
        Publish("1", ["dc/dc_05", May]);
        // The first fetch hangs after 64 bytes, so it is still open when the second request comes.
        Cut(May, afterBytes: 64, stalls: true);
        Connect();

        Daily.Download(5, null, success => Report("silent", success));
        Await(() => Fetches(May) == 1);
        Server.Reply = Serve;
        Daily.Download(5, null, success => Report("tapped", success));
        Await(() => _reports.Count > 0);
        Seconds(1.5);

        Assert.Equal([("tapped", true)], _reports);
    }

    [Fact]
    public void AFailureIsToldASecondLater()
    {
        Publish("1", ["dc/dc_05", May]);
        Connect();

        Daily.Download(7, null, success => Report("missing", success));
        // The answer must fall between 0.8 s and 1.3 s, although the download already counts as
        // over at 0.8 s.
        Seconds(0.8);
        Assert.Empty(_reports);
        Assert.False(Daily.IsDownloading);

        Seconds(0.5);
        Assert.Equal([("missing", false)], _reports);
    }

    private void Report(string request, bool success)
    {
        Assert.True(Stage.IsMainThread);
        _reports.Add((request, success));
    }
}
