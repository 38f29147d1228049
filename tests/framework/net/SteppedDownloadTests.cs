using System.Collections.Concurrent;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

/// <summary>The download thread on a stepped host, where it moves in lock-step with the frames.</summary>
public sealed class SteppedDownloadTests : FrameworkTest
{
    private const string Url = "http://files.test/file";

    private static readonly byte[] Whole = [.. Enumerable.Range(0, 1500).Select(i => (byte)(i % 251))];

    private readonly ConcurrentQueue<bool> _outcomes = [];

    private string Target => InData("cache/file");

    [Fact]
    public void AFileGoesOutInTheNextFrameAndIsInPlaceInTheFrameThatItsReplyLandsIn()
    {
        Network.Serve(Url, new ScriptedReply(200, Whole) { Frames = 3 });
        Frames(5);
        Start();
        Assert.Empty(Network.Requests);

        Frames();
        Assert.Equal(6, Assert.Single(Network.Requests).Frame);
        Frames(2);
        Assert.True(_outcomes.IsEmpty && HttpWebRequestDownload.instance.IsDownloading());

        Frames();
        Assert.Equal([true], _outcomes);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
        Assert.False(HttpWebRequestDownload.instance.IsDownloading());
    }

    [Fact]
    public void AStalledBodyFailsOnceThePatienceThatTheFramesCountHasRunOut()
    {
        Network.Serve(Url, new ScriptedReply(200, Whole) { CutAfter = 700, Stalls = true });
        Start();
        Seconds(HttpWebRequestDownload.TIME_OUT / 1000.0 - 0.1);
        Assert.Equal(1, Assert.Single(Network.Requests).Frame);
        Assert.Empty(_outcomes);

        Seconds(0.2);
        Assert.False(Assert.Single(_outcomes));
        Assert.Equal(Whole[..700], File.ReadAllBytes(Target + ".temp"));
        AssertLogged(" fail! exception -> ");
    }

    private void Start() => HttpWebRequestDownload.instance.Download(
        new DownloadItem(Url, Target, FileMode.Append, finishAction: _outcomes.Enqueue));
}
