/*
 * Checks the desktop replacements for the game's phone services: the call log, link opening,
 * sharing and notifications. The test class is itself the shell that the bridge is given, so what
 * the bridge opens or notifies lands in _shown instead of on the real desktop. Tests make calls by
 * class and method name, move the clock or step the bridge where time matters, and then read
 * _shown, the log file or the stage.
 */
using Versewheel.Desktop.Notes;
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Desktop;

public sealed class ServiceTests : StageTest, IDesktopShell
{
    private const string Notifications = "com.Halvane.util.NotificationUtil";
    /// <summary>
    /// A day in milliseconds, 24 x 60 x 60 x 1000, the unit in which the due times and the repeat
    /// interval are passed.
    /// </summary>
    private const long Day = 86_400_000;

    private readonly List<string> _shown = [];
    private readonly DesktopBridge _bridge;
    /// <summary>
    /// The shell's answer to Open; it has to be set before the call that opens a link.
    /// </summary>
    private bool _hasBrowser = true;

    public ServiceTests()
    {
        _bridge = new DesktopBridge(DataFolder, Stage.Host.Settings, this);
    }

    private string LogFile => Path.Combine(DataFolder, "services.jsonl");

    /// <summary>
    /// The target is noted before the answer is given, so an opening that fails is in _shown too. A
    /// file is noted by its local path, which lets a test read it back.
    /// </summary>
    System.Threading.Tasks.Task<bool> IDesktopShell.Open(Uri target)
    {
        _shown.Add(target.IsFile ? target.LocalPath : target.AbsoluteUri);
        return System.Threading.Tasks.Task.FromResult(_hasBrowser);
    }

    void IDesktopShell.Notify(string title, string text) => _shown.Add($"{title}: {text}");

    [Fact]
    public void CallsAreLoggedWithTheirKeysBlanked()
    {
        using var log = new ServiceLog(DataFolder, new SettingSheet("""{ "wordsKey": "s3cret" }"""));
        // Two kinds of blanking are covered: init's second argument is emptied although the
        // settings do not hold it, and in the next call the value of wordsKey is cut out of a
        // longer string, so "/?key=s3cret" becomes "/?key=".
        log.Append(new BridgeCall(
            "com.halvane.util.appsflyer.Util", "init", [Bridge.Activity, "developer", true, null]));
        log.Append(new BridgeCall(
            "a.B", "logEvent", [2.5f, 7L, new Dictionary<string, string> { ["url"] = "/?key=s3cret" }]));

        Assert.Equal(
            [
                """{"class":"com.halvane.util.appsflyer.Util","method":"init","args":"""
                    + """["android.app.Activity","",true,null]}""",
                """{"class":"a.B","method":"logEvent","args":[2.5,7,{"url":"/?key="}]}""",
            ],
            File.ReadAllLines(LogFile));
    }

    [Fact]
    public void AFullLogDropsItsOldestLinesWhole()
    {
        // The arguments come to 150 x 10,000 = 1.5 million characters, so lines are dropped only
        // while MostBytes is below that.
        for (int i = 0; i < 150; i++)
            _bridge.Call("a.B", $"call{i}", new string('x', 10_000));

        string[] lines = File.ReadAllLines(LogFile);
        Assert.InRange(new FileInfo(LogFile).Length, 1, ServiceLog.MostBytes);
        // A line cut in its middle would not begin with the start of a record.
        Assert.StartsWith("{\"class\"", lines[0]);
        Assert.Contains("call149", lines[^1]);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool isOpened)
    {
        _bridge.Call(Device.LinkOpener, "open", address);
        // The shell notes AbsoluteUri, which can normalise an address, so an accepted case must
        // already be in that form to match.
        Assert.Equal(isOpened ? [address] : [], _shown);
    }

    [Theory]
    [InlineData(true, "https://example.org/survey?id=7", null)]
    [InlineData(false, "https://example.org/survey?id=7", "https://example.org/survey?id=7")]
    [InlineData(false, "mailto:help@example.org?subject=Hello", "help@example.org")]
    public void ALinkThatNoProgramOpensLeavesANoteWithItsAddressForAWhile(
        bool hasBrowser, string address, string? shown)
    {
        _hasBrowser = hasBrowser;
        _bridge.Call(Device.LinkOpener, "open", address);
        _bridge.Step();

        var note = Stage.Find<DesktopNote>();
        Assert.Equal(shown is not null, note is not null);
        if (note is null)
            return;

        Assert.EndsWith(shown, note.Node.All<Label>().Single().Text);
        // The note still stands after four seconds and has gone after eight, which leaves its
        // exact time free between the two.
        Seconds(4);
        Assert.NotNull(Stage.Find<DesktopNote>());
        Seconds(4);
        Assert.Null(Stage.Find<DesktopNote>());
    }

    [Fact]
    public void ASharedPictureIsKeptAndShownAndAnythingElseIsNot()
    {
        File.WriteAllText(Path.Combine(DataFolder, "screenshot.jpg"), "pixels");
        File.WriteAllText(Path.Combine(DataFolder, "run.sh"), "");

        // The three names stand for a picture, an existing file of another kind, and a picture's
        // name with no file behind it.
        Assert.Equal([true, false, false], new[] { "screenshot.jpg", "run.sh", "missing.png" }.Select(name =>
            _bridge.Call(
                "com.halvane.util.share.ShareUtil",
                "share",
                Bridge.Activity,
                Path.Combine(DataFolder, name),
                "",
                "",
                "",
                "")));
        Assert.Equal("pixels", File.ReadAllText(Assert.Single(_shown)));
    }

    [Fact]
    public void NotificationsFireInTurnOnceAfterASleepAndNotAfterACancel()
    {
        long now = WallClock.GetUtcNow().ToUnixTimeMilliseconds();
        // The two series first fall due 3 and 12 hours from now, and each repeats daily.
        foreach (long due in new[] { now + (Day / 8), now + (Day / 2) })
            _bridge.Call(Notifications, "setNotificationRepeating", due, Day, 1, "A|B|C", "a|b|c", "daily", 0);

        // The clock reaches 2, 4, 13, 253 and 268 hours. Nothing is due by 2; the series fire at 3
        // and at 12; the 240 hours asleep pass twenty due times yet give one notification; the
        // next falls at 267. The texts go round A, B, C across both series.
        Assert.Equal(["", "A: a", "B: b", "C: c", "A: a"], new[] { 2, 2, 9, 240, 15 }.Select(ShownWithin));
        _bridge.Call(Notifications, "cancelNotification");
        // Two days would hold two turns of each series, so silence here comes from the cancel.
        Assert.Equal("", ShownWithin(48));
    }

    private string ShownWithin(int hours)
    {
        _shown.Clear();
        WallClock.Now += TimeSpan.FromHours(hours);
        // The second step at the same time would show a notification twice if firing did not use
        // it up.
        _bridge.Step();
        _bridge.Step();
        return string.Join(", ", _shown);
    }
}
