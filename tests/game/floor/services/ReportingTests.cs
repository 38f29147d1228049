/*
 * Checks three ways in which events leave the game: install data from the attribution service,
 * exceptions for the crash service, and ad events filled into templates. Install data arrives on
 * another thread and waits in Loom until a frame runs on the game's own thread. An exception goes
 * from EngineConsole to the crash helper, which rebuilds its stack as Java objects.
 */
using BaseFramework.ThirdPlugin.Appsflyer;
using GameSDK.Crashlytics;
using GameSDK.Firebase;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Tests.Floor.Services;

public sealed class ReportingTests : StageTest
{
    /// <summary>
    /// On a first launch the source is reported and stored, and a missing one clears the earlier
    /// value. The stored text keeps its hyphen while the reported one gets an underscore. A later
    /// launch stores without reporting, and data that is not an object changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"is_first_launch":true,"af_status":"Organic"}""", "", "source media_source organic")]
    [InlineData("""{"is_first_launch":true,"af_status":"Paid"}""", "", "source media_source no_set")]
    [InlineData(
        """{"is_first_launch":true,"af_status":"Paid","media_source":"a-b","campaign":"Y"}""",
        "a-b",
        "source media_source a_b",
        "source campaign null")]
    [InlineData("""{"af_status":"Paid","media_source":"later"}""", "later")]
    [InlineData("[1]", "earlier")]
    public void ConversionDataFromAnotherThreadIsStoredAndReportedOnAFirstLaunch(
        string data, string stored, params string[] events)
    {
        Prefs.SetString(AFInitedLog.MEDIA_SOURCE, "earlier");
        Loom.instance.Init();
        AppsFlyerUtil.onDidReceiveConversionData += AFInitedLog.OnDidReceiveConversionData;
        var service = new Thread(
            () => new AppsFlyerUtil.AppsflyerCallbackListener().onInstallConversionDataLoaded(data));
        service.Start();
        // The service's thread has finished by now, so the unchanged value proves that the work
        // waits for a frame and is not merely late.
        service.Join();
        Assert.Equal("earlier", AFInitedLog.GetMediaSource());

        Frames(2);
        Assert.Equal(stored, AFInitedLog.GetMediaSource());
        Assert.Equal(events, Services.Analytics());
    }

    [Fact]
    public void AThrownExceptionReachesTheCrashServiceWithItsFileAndLine()
    {
        FirebaseCrashlyticsUtil.Init();
        EngineConsole.Write(ConsoleLevel.Warning, "only a warning");
        EngineConsole.Guard(() => throw new InvalidOperationException("it broke"));
        Errors.Clear();

        var report = (BridgeObject)Assert.Single(
            Services.ArgsOf("com.halvane.util.firebase.CrashlyticsUtil", "recordException"))[0]!;
        // The arguments of the first Array.set are the array, the index and the frame. The frame
        // in turn takes class, method, file and line, as Java's StackTraceElement does.
        var frame = (BridgeObject)Services.ArgsOf("java.lang.reflect.Array", "set")[0][2]!;
        Assert.Equal(("it broke", "ReportingTests.cs"), (report.Args[0], frame.Args[2]));
        // .NET knows line numbers only where debug symbols are present, so this fails in a build
        // without them.
        Assert.True((int)frame.Args[3]! > 0);
    }

    /// <summary>
    /// Without a file the type's name takes its place and the line is 0. The type ends at the last
    /// dot before the method, so in the third trace the colon stays in the method's name. A line
    /// that is not a frame is left out.
    /// </summary>
    [Theory]
    [InlineData("Game.Board.Fill (int n) (at Scripts/Board.cs:42)", "Game.Board", "Fill", "Board.cs", 42)]
    [InlineData("Game.Board.Fill (int n)", "Game.Board", "Fill", "Game.Board", 0)]
    [InlineData("Game.Board:Fill(int)\nno frame here", "Game", "Board:Fill", "Game", 0)]
    public void TracesAreReadWithOrWithoutAFile(string trace, string type, string method, string file, int line) =>
        Assert.Equal([new(type, method, file, line)], new CrashlyticsException("", "", trace).GetFrameArray());

    [Fact]
    public void DefaultAdTemplatesAreAddedOnceAndFilledIn()
    {
        var processor = new ADPlacementLogProcessor("P1", "reward", "").AddDefaultLogEvent().AddDefaultLogEvent();
        processor.OnEvent(ADLogEventType.OnAdShow, "abc123");
        processor.OnEvent(ADLogEventType.OnAdClosed, "abc123");
        // The templates added twice give one event, closing the ad gives none, and only the last
        // four characters of the id are sent.
        Assert.Equal(["P1_ad_reward show _c123"], Services.Analytics());
    }
}
