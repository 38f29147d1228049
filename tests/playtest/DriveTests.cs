using System.Text.Json.Nodes;
using BaseFramework.UI;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Verbs;

namespace Versewheel.Tests.Playtest;

public sealed class DriveTests() : GameTest(Practice)
{
    private static readonly PlaytestOptions Practice = new() { Game = PracticeScene.Definition };

    [Fact]
    public void EachCommandIsAnsweredWithWhatAPlayerCouldSeeAndReach()
    {
        string[] answers = Drive(Game.Seed(("count", 5)), "tap Add", "tap 20 30", "clock 2026-06-01 23:59:30", "wait 31");

        Assert.Equal(
            """{"scene":"Practice","dialogs":[],"input":true,"texts":["6 at 09:00"],"controls":["""
            + """{"name":"Add","x":100,"y":50},{"name":"Roll","x":620,"y":50},{"name":"HalfCovered","x":340,"y":1230}],"""
            + """ "sounds":[],"errors":[]}""".TrimStart(),
            answers[0]);
        Assert.Equal(["7 at 09:00", "7 at 23:59", "7 at 00:00"], answers[1..].Select(answer => First(answer, "texts")));
    }

    [Theory]
    [InlineData("tap Covered", "No control named")]
    [InlineData("tap HalfCovered", "Broken")]
    [InlineData("wait soon", "usage")]
    [InlineData("drag 1 2 3", "usage")]
    [InlineData("clock noon", "not a time")]
    [InlineData("dance", "Unknown command")]
    public void AFailureIsAnsweredOnceAndTheRunGoesOn(string command, string error)
    {
        string[] answers = Drive(Game, command, "wait 0");
        Assert.Contains(error, First(answers[0], "errors"));
        Assert.Null(First(answers[1], "errors"));
    }

    [Theory]
    [InlineData("wait 0", 1)]
    [InlineData("kill", 0)]
    public void TheEndOfInputSavesAndAKillDoesNot(string last, int count)
    {
        Drive(Game, "tap Add", last);
        Assert.True(Game.Launch().Shows($"{count} at"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameAnswers()
    {
        Assert.Equal(Roll(seed: 4), Roll(seed: 4));
        Assert.NotEqual(Roll(seed: 4), Roll(seed: 5));

        static string Roll(int seed)
        {
            using var game = new GameDriver(Practice with { Seed = seed });
            return Drive(game, "tap Roll")[0];
        }
    }

    [Fact]
    public void RepliesAtTheHeadOfTheScriptServeTheLaunchsFirstFrameAndAreEachAnswered()
    {
        using var game = new GameDriver(new PlaytestOptions { Settings = [("serviceUrl", "http://ab.test")] }).Returning();
        const string Config = """{"status":{"code":0},"data":{"configVersion":7,"data":{"freegift":"B"}}}""";
        string[] answers = Drive(game, "", "reply http://ab.test/", $"reply http://ab.test/ 200 2 {Config}", "wait 1");

        Assert.Equal(3, answers.Length);
        Assert.Contains("usage: reply", First(answers[0], "errors"));
        Assert.Null(First(answers[1], "errors"));
        Assert.Equal(1, Assert.Single(game.Network.Requests).Frame);
        var cached = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "ABTest", "config")))!;
        Assert.Equal(7, (int)cached["configVersion"]!);
    }

    [Fact]
    public void WaitingForAControlFailsWhileInputIsOffAndSaysWhy()
    {
        Game.Launch();
        Input.Enabled = false;
        Assert.Contains("input off", Assert.Throws<PlaytestException>(() => Game.Tap("Add", seconds: 1)).Message);

        Input.Enabled = true;
        Game.Tap("Page/Add");
        Assert.Equal(1, Prefs.GetInt("count"));
    }

    [Fact]
    public void ADialogIsListedByItsNameUntilItCloses()
    {
        Game.Launch();
        Stage.Spawn(new Node("Shop", Place.Fill) { new Dialog { dialogName = "ShopDialog", playOpenAnimation = false } });
        Game.WaitForDialog("Shop");

        Game.Back();
        Assert.Empty(Game.Dialogs);
    }

    private static string[] Drive(GameDriver game, params string[] commands)
    {
        var answers = new StringWriter { NewLine = "\n" };
        new DriveVerb().Play(game, new StringReader(string.Join('\n', commands)), answers);
        return answers.ToString().TrimEnd().Split('\n');
    }

    private static string? First(string answer, string list) =>
        (string?)JsonNode.Parse(answer)![list]!.AsArray().FirstOrDefault();
}
