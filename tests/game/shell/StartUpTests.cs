/*
 * Covers work done around start-up: taking up a fetched configuration, reporting the level plan
 * and clearing notifications. The configuration tests run a scripted server whose address is set
 * before the launch, then wait for the free gift plan to become non-null, since the reply arrives
 * on its own time. The other tests read their results from the log of service calls.
 */
using ABTest;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Shell;

public sealed class StartUpTests : GameTest
{
    // Behind the frontier of a fresh player, so that it is taken up but never fetched.
    private const string Descriptor =
        """{"versionCode":2,"levelStart":1,"levelEnd":5,"url":"http://127.0.0.1:9/levels.zip"}""";
    /// <summary>
    /// The descriptor travels as a string inside the JSON, hence the escaped quotes. Once parsed it
    /// must equal Descriptor character for character.
    /// </summary>
    private const string WithDescriptor =
        """{"freegift":"B","test_level":"{\"versionCode\":2,\"levelStart\":1,"""
        + """\"levelEnd\":5,\"url\":\"http://127.0.0.1:9/levels.zip\"}"}""";

    [Theory]
    [InlineData("""{"freegift":"B"}""", "B", "")]
    [InlineData("""{"other":1}""", "", "")]
    [InlineData("""{"test_level":"{}"}""", "", "")]
    [InlineData(WithDescriptor, "B", Descriptor)]
    public void AFetchedConfigurationSetsTheFreeGiftPlanAtOnceAndTakesUpOnlyAUsableLevelDescriptor(
        string data, string plan, string levelConfig)
    {
        // With three dollar signs only triple braces interpolate, so the double braces that close
        // the reply stay literal.
        using var server = new ScriptedServer(Game.Network, _ =>
            ScriptedReply.Text($$$"""{"status":{"code":0},"data":{"configVersion":5,"data":{{{data}}}}}"""));
        Game.Returning().Set("serviceUrl", server.Url).LaunchToHome();
        Game.WaitUntil(() => ABTestPlanManager.freeGiftPlan is not null, what: "the fetched configuration");

        Assert.Equal((plan, levelConfig), (ABTestPlanManager.freeGiftPlan, LevelConfigManager.instance.levelConfig));
        // Holds in all four cases: even the usable descriptor is only kept in memory here, with no
        // cache entry written.
        Assert.False(Prefs.Has(Const.PrefsKey.LEVEL_CONFIG_CACHE));
    }

    /// <summary>
    /// Group 700 reports "B", 550 reports "A", and 100 belongs to no level plan and reports
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(700, "B")]
    [InlineData(550, "A")]
    [InlineData(100, null)]
    public void OnlyTheVeryFirstStartInALevelPlanReportsWhichPlanItIs(int group, string? plan)
    {
        Game.Seed((Saves.GroupKey, group)).Launch().Tap("Accept");
        Game.WaitUntil(() => PlayerDataManager.statusInfo.loadingFinihed);
        // A second start in the same group must add no report, so the list below still holds one
        // entry at most.
        Game.Returning(group).LaunchToHome().Quit();

        string[] reported = [.. Game.ServiceCalls
            .Where(call => call.ToJsonString().Contains("level_ab_test"))
            .Select(call => (string)call["args"]![2]!)];
        Assert.Equal(plan is null ? [] : [plan], reported);
    }

    [Fact]
    public void EveryReturnToTheGameClearsThePostedNotifications()
    {
        Game.Returning().LaunchToHome();
        // Counting from here leaves out cancellations made during the launch; the two returns must
        // then add exactly two.
        int before = Cancels();

        Game.StepAway(TimeSpan.FromMinutes(1));
        Game.StepAway(TimeSpan.FromMinutes(1));

        Assert.Equal(before + 2, Cancels());
        Assert.Empty(Game.Dialogs);

        int Cancels() => Game.ServiceCalls.Count(call => (string?)call["method"] == "cancelNotification");
    }
}
