/*
 * Exercises the C# side of the ad SDK with Java replaced by Services, which records each call and
 * returns what Services.Answer gives. Start sets up the SDK, and callbacks from the Java side then
 * wait in a queue until Frames runs the next frame. Calls towards the SDK are posted to the UI
 * thread instead, and take effect only when RunPosted runs them. The tests compare the recorded
 * arguments and the lines that Listener writes to _heard.
 */
using ADSDKv3;
using ADSDKv3.Android;
using ADSDKv3.Android.Java;
using ADSDKv3.Common;
using Versewheel.Engine.Hosting;
using Versewheel.Shop.Ads;

namespace Versewheel.Tests.Shop.AdSdk;

public sealed class AdBridgeTests : StageTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Code 1200 gives the one shared NoFill object and drops the message sent with it. The other
    /// two codes give an error of their own that keeps the text.
    /// </summary>
    [Theory]
    [InlineData(1200, "anything", "no fill", true)]
    [InlineData(1301, "its own", "its own", false)]
    [InlineData(9999, "its own", "its own", false)]
    public void AKnownErrorCodeArrivesAsTheSharedErrorAndAnUnknownOneKeepsItsMessage(
        int code, string sent, string heard, bool isShared)
    {
        var error = AdError.GetError(code, sent);
        Assert.Equal((heard, isShared), (error.Msg, ReferenceEquals(error, AdError.NoFill)));
        Assert.Equal($"errorCode={code}:msg={heard}", error.ToString());
    }

    /// <summary>
    /// The match is case-sensitive, and an unknown text gives null, not a default strategy.
    /// </summary>
    [Theory]
    [InlineData("update_first", 1)]
    [InlineData("load_first", 2)]
    [InlineData("remote_first", 4)]
    public void AStrategyIsFoundByItsExactTextAndFlagsItsCode(string text, int flag)
    {
        Assert.Equal(flag, LoadStrategy.fromStr(text)!.ToFlag());
        Assert.Null(LoadStrategy.fromStr(text.ToUpperInvariant()));
    }

    [Fact]
    public void ACallbackBeforeTheStartIsLostAndOneAfterItArrivesInTheNextFrame()
    {
        var proxy = new BridgeADListenerProxy("p", new Listener(_heard));
        // This comes before Start and must never arrive, even though frames run afterwards.
        proxy.onADLoaded("house");
        Start();
        Frames();
        Assert.Empty(_heard);

        proxy.onADShow("house");
        Assert.Empty(_heard);
        Frames();
        Assert.Equal(["show house"], _heard);
    }

    [Fact]
    public void AWatchedVideoIsRewardedThenReportedThenClosed()
    {
        Start();
        // Replaces the answers that Start installed, so it must come after Start. The values 7 and
        // house must then turn up in the reported event's parameters.
        Services.Answer = call => call.Method switch
        {
            "getConfigVersion" => "7",
            "getConfigName" => "house",
            _ => null,
        };
        // Both callbacks are queued in one frame and must reach the listener in the order they
        // were made.
        var proxy = new BridgeADListenerProxy(GameAdID.RewardGame, new Listener(_heard));
        proxy.onRewardedVideoCompleted("house");
        proxy.onADClose("house");
        Frames();

        Assert.Equal(["complete house", "close house"], _heard);
        Assert.Equal(
            ["u_adapter_rc_called"],
            Services.ArgsOf("com.halvane.util.firebase.AnalyticsUtil", "logEvent").Select(args => args[0]));
        Assert.Equal(
            [["platform", "house"], ["placementId", "reward_game"], ["config_version", "7"], ["configName", "house"]],
            Services.ArgsOf("java.util.HashMap", "put"));
    }

    /// <summary>
    /// An empty dictionary and a null one send nothing. Otherwise values go into the Java map as
    /// text: null becomes "null" and 3 becomes "3".
    /// </summary>
    [Fact]
    public void AnEventWithoutKeysIsDroppedAndAMissingValueTravelsAsNull()
    {
        Start();
        var events = new BridgeEventListenerProxy();
        events.sendEvent("empty", new Dictionary<string, object?>());
        events.sendEvent("none", null);
        events.sendEvent("full", new Dictionary<string, object?> { ["a"] = null, ["b"] = 3 });
        Frames();

        Assert.Equal(
            ["full"], Services.ArgsOf("com.halvane.util.firebase.AnalyticsUtil", "logEvent").Select(args => args[0]));
        Assert.Equal([["a", "null"], ["b", "3"]], Services.ArgsOf("java.util.HashMap", "put"));
    }

    [Fact]
    public void UnderLoadFirstOnlyTheLocalConfigurationStartsTheSdk()
    {
        Start();
        RunPosted();
        // The SDK hands its listener over as a call argument, so it is picked out by type; Single
        // also proves that only one was registered. RunPosted has to come first, because the
        // registration is posted.
        var listener = Services.Calls.SelectMany(call => call.Args).OfType<IJavaConfigChangeListener>().Single();

        listener.change(false, "{}");
        Assert.Empty(Services.ArgsOf(TovrelJava.TovrelAd, "init"));
        Assert.Empty(Services.ArgsOf(TovrelJava.TovrelAd, "reset"));
        // The first argument marks the configuration as local. Only this call may lead to init,
        // exactly once and with the strategy's text as its eighth argument.
        listener.change(true, "{}");
        Assert.Equal("load_first", Services.ArgsOf(TovrelJava.TovrelAd, "init").Single()[7]);
    }

    [Fact]
    public void OneArgumentShowAndTheBannerAreMadeOnTheUiThreadWithThePlacementIdAlone()
    {
        // No Start is needed here: the calls are only posted, so nothing has reached Java until
        // RunPosted.
        TovrelAd.Get().Show("x");
        TovrelAd.Get().ShowBannerAD("y", BannerPosition.BOTTOM, 0);
        Assert.Empty(Services.ArgsOf(TovrelJava.TovrelAd, "show"));

        RunPosted();
        Assert.Equal(["x"], Services.ArgsOf(TovrelJava.TovrelAd, "show").Single());
        Assert.Equal(["y", Bridge.Activity, 0, 0], Services.ArgsOf(TovrelJava.AdBridge, "showBanner").Single());
    }

    /// <summary>
    /// Plays the UI thread by running each runnable recorded so far, in order. Nothing here takes
    /// them off the record, so the tests call it once.
    /// </summary>
    private void RunPosted()
    {
        foreach (var args in Services.ArgsOf(Bridge.Activity.ClassName, "runOnUiThread"))
            ((JavaRunnable)args[0]!).run();
    }

    /// <summary>
    /// Init builds Java objects through builders, so the answer must be in place first: "build" on
    /// a class named X$Builder returns an object of class X, and other calls return null.
    /// </summary>
    private void Start()
    {
        Services.Answer = call => call.Method == "build" ? new BridgeObject(call.Class.Replace("$Builder", "")) : null;
        GameAdManager.Init(debug: false, 42, "ignored");
    }

    /// <summary>
    /// Writes each callback as one short line into the test's own list, so both content and order
    /// can be compared at once.
    /// </summary>
    private sealed class Listener(List<string> heard) : IADListener
    {
        public override void OnError(string platform, AdError error) => heard.Add($"error {error.Code}");

        public override void OnADShow(string platform) => heard.Add($"show {platform}");

        public override void OnADClose(string platform) => heard.Add($"close {platform}");

        public override void OnRewardedVideoCompleted(string platform) => heard.Add($"complete {platform}");
    }
}
