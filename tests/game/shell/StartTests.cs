/*
 * Follows the game from launch to home, first level or map, and checks what happens once per
 * install, once per session or not at all. Each test prepares saves or settings through Game,
 * launches, and then reads the dialogs, texts, sounds and logged service calls. Seeding and Set
 * have to come before the launch they are meant to affect. Tests that launch twice use the second
 * start to show that something saved by the first is not repeated.
 */
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Storage;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Home;
using Versewheel.Shell.Loading;

namespace Versewheel.Tests.Shell;

public sealed class StartTests : GameTest
{
    [Fact]
    public void OnlyAcceptingClosesTheAgreementAndItIsAskedOnce()
    {
        Game.Launch().WaitForDialog("UserAgreement");
        Game.Wait(1);
        // Neither the back key nor a tap in the corner may count as consent, and loading has to
        // stay unfinished until Accept is tapped.
        Game.Back();
        Game.Tap(new Vector2(20, 20));
        Game.Wait(2);
        Assert.Equal(["UserAgreement"], Game.Dialogs);
        Assert.False(PlayerDataManager.statusInfo.loadingFinihed);

        Game.Tap("Accept");
        Game.WaitUntil(() => PlayerDataManager.statusInfo.loadingFinihed);

        // The second launch runs on the saves of the first, so an empty dialog list means the
        // consent was stored.
        Game.LaunchToHome();
        Assert.Empty(Game.Dialogs);
        Assert.NotNull(Game.Find("Play"));
        Assert.Contains("300", Game.Texts);
        Assert.Contains("music_home", Game.Sounds);
    }

    [Fact]
    public void AFreshInstallLeadsStraightIntoTheFirstLevel()
    {
        // The group number decides the route: 100 goes directly into level 0, while 300 in the
        // next test halts on the map, where the card sound plays.
        Game.Seed((Saves.GroupKey, 100)).Launch().Tap("Accept");
        Game.WaitForScene("Game");
        Game.Wait(1);

        Assert.Equal(0, LevelManager.instance.CurrentLevelBean()!.id);
        Assert.Contains("300", Game.Texts);
        Assert.DoesNotContain("show_card", Game.Sounds);
    }

    [Fact]
    public void AFreshInstallInTheEnvelopeTestStopsOnTheMapForItsFirstCard()
    {
        Game.Seed((Saves.GroupKey, 300)).Launch().Tap("Accept");
        Game.WaitUntil(() => Game.Sounds.Contains("show_card"));
        Assert.Equal("Level", Game.SceneName);
    }

    /// <summary>
    /// "progress" is an ordinary word of the same text. Tapping it opens nothing, so the list is
    /// empty and both sides of the comparison are null.
    /// </summary>
    [Theory]
    [InlineData("Terms", "terms.html")]
    [InlineData("Privacy", "privacy.html")]
    [InlineData("progress", null)]
    public void TheAgreementsLinksOpenShippedNotices(string word, string? file)
    {
        Game.Launch().Wait(1);
        var text = Stage.Find<UserAgreementDialog>()!.Node.All<Label>()
            .Single(label => label.PlainText.Contains("Privacy"));
        // Aims at the second letter of the word, which lies inside the link and not on its edge.
        var letter = text.CharacterBox(text.PlainText.IndexOf(word, StringComparison.Ordinal) + 1);
        Game.Tap(Screen.FromWorld(text.Node.ToWorld(letter.Center)));

        // Links are observed as calls to the device's opener, whose first argument is a URI. Its
        // local path lets the test check that the notice really exists on disk.
        string[] opened = [.. Game.ServiceCalls.Where(call => (string?)call["class"] == Device.LinkOpener)
            .Select(call => new Uri((string)call["args"]![0]!).LocalPath)];
        Assert.Equal(file, Path.GetFileName(opened.SingleOrDefault()));
        Assert.All(opened, path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void PendingAndExpectedCoinsAreBothPaidOnce()
    {
        // 300 saved, 50 pending and 20 expected make 370. The second launch must still show 370,
        // which proves that both extra sums were cleared when paid.
        Game.Returning().Seed(("coins", 300), ("reward_pool_type_0", 50), ("expected_coins", 20)).LaunchToHome();
        Assert.Contains("370", Game.Texts);

        Game.LaunchToHome();
        Assert.Equal(370, PlayerDataManager.coinInfo.coin);
    }

    [Fact]
    public void TheSecondSessionOfTheFirstDayIsReportedOnce()
    {
        Game.Returning().LaunchToHome().LaunchToHome().Quit();
        Assert.Equal(3, Game.ServiceCalls.Count(call => call.ToJsonString().Contains("grt_1r_2session_1d")));
    }

    [Fact]
    public void TimeSpentAwayIsLeftOutOfTheRealLoadingTime()
    {
        // Focus is lost right after the launch, so the 30 stepped seconds all count as time away:
        // the plain loading time reports 30 and the real one 0.
        Game.Returning().Launch().Stage.SetFocus(false);
        Game.Stage.Step(30);
        Game.Stage.SetFocus(true);
        Game.WaitUntil(() => HomeController.GetInstance() is not null);

        Assert.Equal(30, Reported("show_loading_time"));
        Assert.Equal(0, Reported("show_loading_time_real"));

        // The quotes around the key keep "show_loading_time" from also matching
        // "show_loading_time_real", and Single fails if either event is logged twice.
        int Reported(string key) =>
            int.Parse(
                (string)Game.ServiceCalls.Single(call => call.ToJsonString().Contains($"\"{key}\""))["args"]![2]!);
    }

    [Fact]
    public void ADebugLaunchStartsTheAnalyticsBridgeOnceWithItsFirstEventBeforeTheStartUp()
    {
        Game.Returning().Set("debug", true).Launch().WaitForDialog("Debug");
        Game.Tap("Close");
        Game.WaitUntil(() => HomeController.GetInstance() is not null);
        Game.Quit();

        string[] analytics = [.. Game.ServiceCalls
            .Where(call => (string?)call["class"] == "com.halvane.util.firebase.AnalyticsUtil")
            .Select(call => $"{call["method"]} {call["args"]![0]}")];
        // The order matters here: the bridge is initialised first, then come the home and
        // test-group events. The check after it rules out a second initialisation later in the
        // session.
        Assert.Equal(["init android.app.Activity", "logEvent scr_home", "logEvent act_ab_test"], analytics[..3]);
        Assert.Single(analytics, call => call.StartsWith("init", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwxyz123456")]
    [InlineData("")]
    public void APassPhraseThatCannotOpenTheTextsRefusesTheLaunchAndTouchesNoSave(string phrase)
    {
        Game.Returning().Set(RijndaelCryptUtil.KeySetting, phrase);
        // The bytes are read before the refused launch, so the final comparison catches any write
        // made on the way to the exception.
        string save = Path.Combine(Game.DataFolder, PrefFormat.FileName);
        byte[] saved = File.ReadAllBytes(save);

        var refusal = Assert.Throws<LaunchException>(() => Game.Launch());
        Assert.Equal(
            "The setting \"cipherPassPhrase\" does not open the game's texts; "
            + "it must be the phrase they were enciphered with.",
            refusal.Message);
        Assert.Equal(saved, File.ReadAllBytes(save));
    }

    [Fact]
    public void AnActionThatReportsTwiceCountsOnce()
    {
        int reports = 0;
        // Adding the delegate to itself makes one call run finish twice, yet the wrapper may pass
        // on only the first report.
        new LoadingActionWrap(finish => (finish + finish)()).Invoke(() => reports++);
        Assert.Equal(1, reports);
    }
}
