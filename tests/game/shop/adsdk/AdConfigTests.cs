/*
 * Runs AdConfig against a scripted server on the test network and watches what it does with the
 * reply. Start brings up the server, points the settings at it and calls Init; the reply comes
 * later, so tests Await the second event. The first event describes the user and the second the
 * outcome of the update. Results show in three places: _events, the configurations handed on in
 * _dispatched, and the cache file.
 */
using System.Text.Json.Nodes;
using ADSDKv3;
using ADSDKv3.Common;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Shop.AdSdk;

public sealed class AdConfigTests : StageTest
{
    private const string Fresh =
        """{"status": {"code": 0, "message": "ok"}, "data": {"configVersion": 5, "configName": "spring", "ads": 1}}""";

    private readonly List<string> _events = [];
    private readonly List<string> _dispatched = [];
    private ScriptedServer? _server;

    /// <summary>
    /// Must match the name AdConfig itself uses: a version 1.2 gives config_1_2, so each app
    /// version has its own cache.
    /// </summary>
    private string CacheFile => Path.Combine(DataFolder, "config_" + Device.AppVersion.Replace(".", "_"));

    /// <summary>
    /// The server goes before the stage it runs on; it is null in tests that never call Start.
    /// </summary>
    public override void Dispose()
    {
        _server?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A version of 0 and missing data both count as no update. An error inside the body fails even
    /// under HTTP 200, while 408 is told apart from other HTTP failures as a timeout.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status": {"code": 0}, "data": {"configVersion": 0}}""", "no_update=")]
    [InlineData(200, """{"status": {"code": 0}, "data": null}""", "no_update=")]
    [InlineData(200, """{"status": {"code": 400, "message": "invalid data: no app"}}""", "fail=bundle_not_found")]
    [InlineData(408, "", "fail=timeout")]
    [InlineData(500, "", "fail=NetworkError")]
    public void AReplyWithoutANewVersionTouchesNothingAndIsReported(int status, string reply, string reported)
    {
        Start(LoadStrategy.OnLine, ScriptedReply.Text(reply, status));
        Await(() => _events.Count == 2);

        Assert.Equal(AdConfig.UpdateStatusEvent + " " + reported, _events[1]);
        Assert.False(File.Exists(CacheFile));
        Assert.Empty(_dispatched);
    }

    [Fact]
    public void UnderLoadFirstTheCacheIsHandedOnAtOnceAndANewReplyOnlyRefreshesIt()
    {
        // Written before Start, because Init hands the cache on at once, with no wait for the
        // server.
        File.WriteAllText(CacheFile, """{"cached": true}""");
        Start(LoadStrategy.Local, ScriptedReply.Text(Fresh));
        Assert.Equal(["Local {\"cached\": true}"], _dispatched);

        Await(() => _events.Count == 2);
        Assert.Equal(AdConfig.UpdateStatusEvent + " success=", _events[1]);
        Assert.Equal(["Local {\"cached\": true}"], _dispatched);
        // The file holds only the reply's data part, so configVersion sits at its root. Under the
        // online strategy the whole reply text is handed on instead.
        Assert.Equal(5, JsonNode.Parse(File.ReadAllText(CacheFile))!["configVersion"]!.GetValue<int>());
        Assert.Equal((5, "spring"), (AdVersionSetting.GetVersion(), AdVersionSetting.GetConfigName()));
    }

    [Fact]
    public void QueryValuesThatCameFromTheServerArePercentEncoded()
    {
        // Unencoded, this name would slip a second abTestGroupId into the query and cut the rest
        // off at the #. The check for a single such pair guards against that.
        AdVersionSetting.SetConfigName("spring&abTestGroupId=0 #");
        Start(LoadStrategy.OnLine, ScriptedReply.Text(Fresh), mediaSource: "a/b?c");
        Await(() => _events.Count == 2);

        string query = _server!.Requests.Single().Path.Split('?')[1];
        Assert.Contains("&configName=spring%26abTestGroupId%3D0%20%23&", query);
        Assert.Contains("&media_source=a%2Fb%3Fc&", query);
        Assert.Single(query.Split('&'), pair => pair.StartsWith("abTestGroupId=", StringComparison.Ordinal));
        Assert.Equal(["Online " + Fresh], _dispatched);
    }

    [Fact]
    public void ANewPlayerCountsFromDayOneAndAnOldPlayerHasNoInstallTime()
    {
        Start(LoadStrategy.Local, ScriptedReply.Text(Fresh));
        Assert.Equal("user_info user_nation=US user_live_days=1 user_channel= user_sys_version=-1", _events[0]);
        // The install day counts as day 1, so two days later the answer is 3.
        WallClock.Now += TimeSpan.FromDays(2);
        Assert.Equal(3, AdConfig.GetHasInstallDays());

        // A stored configuration version without an install time marks a player from before
        // install times were kept: both the time and the day count must then be -1.
        Prefs.Delete(TovrelAdDefine.KEY_USER_INSTALL_TIME);
        Prefs.SetInt(TovrelAdDefine.KEY_AD_CONFIG_VERSION, 3);
        AdConfig.Instance.Init(
            "org.test", Device.AppVersion, "US", "android", "none", "42", "", LoadStrategy.Local, true, null, null,
            false);
        Assert.Equal((-1, -1), (Prefs.GetInt(TovrelAdDefine.KEY_USER_INSTALL_TIME), AdConfig.GetHasInstallDays()));
    }

    /// <summary>
    /// With weights 1 and 1 the running sums are 1 and 2. Draws 0 and 1 are reached by the first
    /// sum and give a; draw 2 needs the second and gives b.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "a")]
    [InlineData(2, "b")]
    public void APlacementSetIsTheFirstWhoseRunningWeightReachesTheDraw(int draw, string pick) =>
        Assert.Equal(pick, AbTestVersion.SelectABVersionPlacement(["a", "b"], [1, 1], draw));

    /// <summary>
    /// Saving and loading without a key argument must use the same key. A different pass phrase has
    /// to throw rather than return garbled text.
    /// </summary>
    [Fact]
    public void AnEncipheredFileReadsBackWithTheSettingsKeyAndNotWithAnother()
    {
        string file = Path.Combine(DataFolder, "secret.txt");
        AdConfig.EzFile.SaveText(file, "{\"a\":1}", true);
        Assert.NotEqual("{\"a\":1}", File.ReadAllText(file));
        Assert.Equal("{\"a\":1}", AdConfig.EzFile.LoadText(file, true));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(
            () => AdConfig.EzFile.LoadText(file, true, "another pass phrase 32 chars long"));
    }

    /// <summary>
    /// The address must be set before Init, which sends the request. Call it once per test, since
    /// Dispose closes only the server held last.
    /// </summary>
    private void Start(LoadStrategy strategy, ScriptedReply reply, string mediaSource = "")
    {
        _server = new ScriptedServer(Network, _ => reply);
        Set("adConfigTestUrl", _server.Url);
        AdConfig.Instance.Init(
            "org.test", Device.AppVersion, "US", "android", "no_such_config", "42", mediaSource, strategy, true,
            new Recorder(_events), (type, text) => _dispatched.Add($"{type} {text}"), false);
    }

    /// <summary>
    /// Writes an event as its name followed by key=value pairs, so an empty value leaves a bare
    /// "success=". The parameters must not be null.
    /// </summary>
    private sealed class Recorder(List<string> events) : IEventListener
    {
        public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
            events.Add(eventName + " " + string.Join(' ', parameters!.Select(pair => $"{pair.Key}={pair.Value}")));
    }
}
