/*
 * Checks how the manager retries a failed load of its remote config, and when it starts
 * downloading bundles by itself. Each test sets the reachability first; Start then points the
 * manager at the scripted server and asks for its instance. The retry test follows progress
 * through _replies, which the constructor's console listener raises for each entry containing
 * "Remote load:", while the background test watches the bundles.
 */
using Versewheel.Tests.Floor.Res;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

public sealed class RemoteResDownloadManagerTests : AssetServerTest
{
    private int _replies;

    public RemoteResDownloadManagerTests()
    {
        EngineConsole.Written += entry =>
            _replies += entry.ToString().Contains("Remote load:", StringComparison.Ordinal) ? 1 : 0;
    }

    [Theory]
    [InlineData("wifi", 4)]
    [InlineData("none", 1)]
    public void AFailedFetchIsRetriedThreeTimesWhileOnlineAndAgainOnFocus(string reachability, int attempts)
    {
        Set("reachability", reachability);
        // The three placeholders come out as android, online and 0 in the path asserted below.
        Start("/{0}/{1}/{2}/");
        for (int attempt = 1; attempt <= attempts; attempt++)
        {
            Await(() => _replies == attempt);
            // One second beyond the delay lets a surplus retry show: on wifi a fetch and three
            // retries make 4, offline the fetch alone makes 1.
            Seconds(RemoteResDownloadManager.RETRY_DELAY + 1);
        }

        Assert.Equal(attempts, _replies);
        Assert.All(Server.Requests, request => Assert.Equal("/android/online/0/config.json", request.Path));

        Stage.SetFocus(false);
        Stage.SetFocus(true);
        Await(() => _replies == attempts + 1);
    }

    [Theory]
    [InlineData("wifi", true)]
    [InlineData("mobile", false)]
    public void TheBackgroundDownloadStartsByItselfOnlyOnWifi(string reachability, bool startsByItself)
    {
        Set("reachability", reachability);
        Publish("1", ["extra", "extra" + Hash]);
        var manager = Start("/");
        Await(Bundles.IsRemoteFinished);
        if (!startsByItself)
        {
            Seconds(1);
            Assert.False(HttpWebRequestDownload.instance.IsDownloading() || Bundles.Contain("extra"));
            manager.DownloadAssetBackground(force: true);
        }

        Await(() => Bundles.Contain("extra"));
    }

    private RemoteResDownloadManager Start(string path)
    {
        Set("remoteResourcesBaseUrl", Server.Url + path);
        return RemoteResDownloadManager.instance;
    }
}
