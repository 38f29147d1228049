/*
 * Plays the daily puzzle from end to end: the home button, the guides, the day's level, the reward
 * dialog and the change of day or month. A test usually seeds preferences in the callback given to
 * HomeWithDaily, enters through the Daily button, and then asserts on the screen, the coins and
 * the day record. Time passes only as far as a test moves Game.Clock, and the game takes up the
 * new date on the next return home. Reward tests turn on isDailyChangeDebug, with which the Daily
 * button leads to the day's dialog without a level being solved.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play.Board.Guides;
using Versewheel.Play.Events;
using Versewheel.Play.Guides;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Debug;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Verses.Daily;

/// <summary>The day cycle through the home screen, on a clock that starts at 21 May 2026, 09:00.</summary>
public sealed class DailyChallengeTests : GameTest
{
    private static DCManager Daily => DCManager.instance;

    /// <summary>
    /// Null while no daily level is in play, as on a day that can only be visited.
    /// </summary>
    private static LevelBean? Playing => LevelManager.instance.dcLevelBean;

    /// <summary>
    /// Counts the answered cells on the board. A fresh day already counts 1, so compare with an
    /// earlier value and not with zero.
    /// </summary>
    private int Revealed => Game.PlayScreen.crossPanel.Cells.Count(cell => cell.isAnswered);

    [Fact]
    public void TheFirstDayIsTheGuideLevelAndTheNextDayItsOwn()
    {
        Game.Returning().Seed((Const.PrefsKey.DC_GUIDE, 1)).LaunchToHome();
        Assert.Null(Game.Find("Daily"));

        Game.HomeWithDaily().EnterDaily();
        Assert.Same(Daily.guideLevel, Playing);
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Continue") is not null);
        Game.Tap("Continue");

        // Past the map, straight on into the player's level.
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME);

        // The clock moves before the return home, so that entering finds 22 May and its own level
        // instead of the guide level.
        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.ComeHome().EnterDaily();
        Assert.Same(Daily.GetLevelBean(5, 22), Playing);
        Assert.NotSame(Daily.guideLevel, Playing);
    }

    /// <summary>
    /// The two cases sit on either side of the threshold. The frontier is changed after a first
    /// launch, and the second launch builds the home screen from it.
    /// </summary>
    [Theory]
    [InlineData(DailyWalks.FirstDailyLevel - 1, false)]
    [InlineData(DailyWalks.FirstDailyLevel, true)]
    public void TheDailyButtonComesWithTheThirteenthLevel(int frontier, bool shown)
    {
        Game.Returning().LaunchToHome();
        DebugDialog.OnLevelChange(frontier);
        Game.LaunchToHome();
        Assert.Equal(shown, Game.Find("Daily") is not null);
    }

    [Fact]
    public void TheGuideLiftsTheButtonWhichTakesTheTapAndNeverShowsAgain()
    {
        // Clearing the flag makes the guide due again.
        Game.HomeWithDaily(() => PlayerDataManager.guideInfo.showDCGuide = false);
        Game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        Assert.True(Game.Shows("A new puzzle waits here every day."));
        // While the guide is up, the Daily button must be the only control that can be reached.
        Assert.Equal(["Daily"], Game.Controls.Select(control => control.Name));
        // Every play button under every root is collected, so the bubble may cover none of them.
        var buttons = Game.Stage.Roots
            .SelectMany(root => root.All<PlayButton>())
            .Select(button => button.Node.WorldRect);
        Assert.DoesNotContain(buttons, GuideBubble().Overlaps);

        Game.EnterDaily();
        Game.LaunchToHome();
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void TheCollectionGuideCoversNeitherTheTextsNorTheContinueButtonOfTheDaysDialog()
    {
        Game.HomeWithDaily(() =>
        {
            // The 8 stored stars and the day's 3 are enough to fill the first card, which brings
            // up the collection guide over the day's dialog.
            Prefs.SetInt("DCMonthTotalStar5", 8);
            PlayerDataManager.guideInfo.showDCCardCollectGuide = false;
        });
        DebugInfo.instance.isDailyChangeDebug = true;
        Game.Tap("Daily");
        Game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        Game.Wait(1);

        var day = Stage.Find<DailyChallengeDialog>()!.Node;
        var texts = day.All<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0)
            .Select(label => label.Node);
        // Paths are collected instead of a yes or no, so a failure names the nodes that the bubble
        // covers.
        var covered = texts.Append(day.Find($"{DialogFrame.ContentName}/Bottom/Continue")!)
            .Where(node => node.WorldRect.Overlaps(GuideBubble())).Select(node => node.Path);
        Assert.Empty(covered);
        Assert.NotNull(Game.Find("GotIt"));
    }

    [Fact]
    public void ADownloadThatEndsAfterTheHomeScreenHasGoneIsIgnored()
    {
        Game.HomeWithDaily();
        // The control found is a child; the DCButton sits on its parent node.
        var button = Game.Find("Daily")!.Component.Node.Parent!.Get<DCButton>()!;
        button.DoDownload();
        // The home screen is replaced while the download runs, and the three seconds give it time
        // to end. The old button must then be gone, with no dialog opened on its behalf.
        Game.ComeHome();
        Game.Wait(3);

        Assert.False(button.Exists());
        Assert.Equal((Const.Scene.FIRST_SCENE, 0), (Game.SceneName, Game.Dialogs.Count));
    }

    [Fact]
    public void AHalfPlayedDayResumesWithItsBeesAndTheNextDayIsFresh()
    {
        // The seeded record says month 5, no stars, no bees, status 2 (finished), 20 May. With the
        // guide day behind it, 21 May opens its own level.
        Game.HomeWithDaily(() => AfterTheGuideDay("5-0-0-2-2026/05/20")).EnterDaily();
        var today = Playing;
        CatchABee();
        int revealed = Revealed;
        Assert.Equal(1, Game.DayCounts.Bees);

        Game.LaunchToHome().EnterDaily();
        Assert.Same(Daily.GetLevelBean(5, 21), Playing);
        // The level held from before the relaunch is compared by its letters, not by identity.
        Assert.Equal(today!.Letters, Playing!.Letters);
        Assert.Equal((revealed, 1), (Revealed, Game.DayCounts.Bees));

        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.ComeHome().EnterDaily();
        Assert.Same(Daily.GetLevelBean(5, 22), Playing);
        Assert.Equal((1, 0), (Revealed, Game.DayCounts.Bees));
    }

    [Fact]
    public void ADayBeforeTheRecordsCanOnlyBeVisited()
    {
        // The record is dated 22 May while the clock stands at the 21st, so today lies before the
        // records and counts as finished: the dialog opens with no level and no Continue.
        Game.HomeWithDaily(() => AfterTheGuideDay("5-0-0-1-2026/05/22")).EnterDaily();

        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Assert.Null(Playing);
        Assert.Null(Game.Find("Continue"));
        Assert.True(Game.Shows("A new one comes tomorrow."));
        Assert.DoesNotContain(Game.Controls, control => control.Name.StartsWith("Cell", StringComparison.Ordinal));

        Game.Back();
        Game.WaitForScene(Const.Scene.FIRST_SCENE);
    }

    /// <summary>
    /// The first value is the number of seconds before leaving, null for staying until the
    /// relaunch. The second picks the way out: false goes back, true quits and null kills the game.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(1.3, false)]
    [InlineData(3.2, false)]
    [InlineData(1.3, true)]
    [InlineData(1.3, null)]
    public void ThreeStarsThatFillACardPayItsRewardOnceHoweverTheDialogIsLeft(double? leaveAfter, bool? byQuitting)
    {
        // Eight stars and the day's three make 11. The first card takes 9 and pays 50 coins, and
        // the second holds the other 2.
        Game.HomeWithDaily(() => Prefs.SetInt("DCMonthTotalStar5", 8));
        int coins = PlayerDataManager.coinInfo.coin;
        int collected = 0;
        EventManager.instance.RegistEvent<CardCollectEvent>(_ => collected++);
        DebugInfo.instance.isDailyChangeDebug = true;
        Game.Tap("Daily");
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);

        if (leaveAfter is { } seconds)
        {
            Game.Wait(seconds);
            if (byQuitting is null)
                Game.Kill();
            else if (byQuitting == true)
                Game.Quit();
            else
                Game.Back();
        }

        // Only after Back does the same session run on, so only here can the event count and the
        // coins be checked before a relaunch.
        if (byQuitting == false)
        {
            Game.Wait(8);
            Assert.Equal((coins + 50, 1), (PlayerDataManager.coinInfo.coin, collected));
        }

        // After the relaunch every way out must give the same totals: 50 coins once, 11 stars for
        // the month, none left for the day, and month 5 collected a single time.
        Game.LaunchToHome();
        var may = Daily.GetDcBen(5)!;
        Assert.Equal((9, 2), (may.cardBeans[0].currentStars, may.cardBeans[1].currentStars));
        Assert.Equal(
            (coins + 50, 11, 0),
            (PlayerDataManager.coinInfo.coin, DCInfo.instance.GetMonthTotalStar(5), Game.DayCounts.Stars));
        Assert.Equal([5], DCInfo.instance.collectMonth);
    }

    [Fact]
    public void StarsLeftWhenTheLastCardIsFullPayFifteenCoinsEachAndStayCounted()
    {
        // The last card is full at 75, so one of the day's three stars completes it for 250 coins.
        // The other two pay 15 each, which makes 280, and they remain in the day's star count.
        Game.HomeWithDaily(() => Prefs.SetInt("DCMonthTotalStar5", 74));
        int coins = PlayerDataManager.coinInfo.coin;
        DebugInfo.instance.isDailyChangeDebug = true;
        Game.Tap("Daily");
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Game.WaitUntil(() => Game.Find("Continue") is not null);
        Game.Wait(3);
        Assert.Equal(coins + 250 + 30, PlayerDataManager.coinInfo.coin);

        Game.LaunchToHome();
        Assert.Equal((coins + 280, 2), (PlayerDataManager.coinInfo.coin, Game.DayCounts.Stars));
    }

    /// <summary>
    /// The totals mark the stages of the payout: 250 after the card, 265 after one star, 280 after
    /// both. The second value is how long the game runs on before it is killed.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(250, 0.6)]
    [InlineData(265, 0)]
    [InlineData(265, 0.6)]
    [InlineData(280, 0.6)]
    public void AKillBetweenTheCardsCoinsAndTheStarsCoinsPaysEveryCoinOnce(int landed, double thenSeconds)
    {
        Game.HomeWithDaily(() => Prefs.SetInt("DCMonthTotalStar5", 74));
        int coins = PlayerDataManager.coinInfo.coin;
        DebugInfo.instance.isDailyChangeDebug = true;
        Game.Tap("Daily");
        // Waits for an exact total, so the test relies on the coins landing in separate steps; if
        // 265 were jumped over, this wait would not be met.
        Game.WaitUntil(() => PlayerDataManager.coinInfo.coin == coins + landed, what: $"{landed} coins");
        Game.Wait(thenSeconds);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal(coins + 250 + 30, PlayerDataManager.coinInfo.coin);
        // An empty pool shows that the relaunch paid what was still owed and left nothing to be
        // paid again.
        Assert.Equal(0, PlayerDataManager.expectRewardPool.GetExpectedReward(ExpectRewardPool.RewardType.Coin));
        Assert.Equal(77, DCInfo.instance.GetMonthTotalStar(5));
    }

    [Fact]
    public void TheCoinPanelStaysInWhileASolvedDaysCoinsLand()
    {
        Game.HomeWithDaily(() => Prefs.SetInt("DCMonthTotalStar5", 74)).EnterDaily();
        int coins = PlayerDataManager.coinInfo.coin;
        // Solving the level earns one star here, which takes the month from 74 to 75 and completes
        // the last card.
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Continue") is not null);
        Game.Wait(2);

        Assert.Equal((coins + 250, 75), (PlayerDataManager.coinInfo.coin, DCInfo.instance.GetMonthTotalStar(5)));
        Assert.NotNull(Game.Find("Shop"));
    }

    [Fact]
    public void AChangeOfMonthBringsTheNewMonthsLevelsAndCards()
    {
        Game.Clock.Now = new DateTime(2026, 5, 31, 20, 0, 0);
        Game.HomeWithDaily(() => AfterTheGuideDay("5-1-0-2-2026/05/31"));
        // The month turns only after the home screen has stood on 31 May, so the return home has
        // to replace May's data with June's.
        Game.Clock.Now = new DateTime(2026, 6, 1, 8, 0, 0);
        Game.ComeHome().EnterDaily();

        Assert.Equal(6, Daily.currentMonth);
        Assert.Same(Daily.GetLevelBean(6, 1), Playing);
        // The record still names May as its last month although the day now belongs to June.
        Assert.Equal((5, 6), (DCProgressRecord.instance.lastMonth, DCProgressRecord.instance.onMonth));

        Game.Back();
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Game.WaitUntil(() => Game.Find("Continue") is not null);
        Assert.True(Game.Shows("JUNE"));
        Assert.True(Game.Shows(Daily.GetDcBen(6)!.theme));
    }

    [Fact]
    public void TheBeeGuideClosesForItsWordEvenWhileItIsStillOpening()
    {
        Game.HomeWithDaily(() => PlayerDataManager.guideInfo.showDCBeeGuide = false);
        Game.Tap("Daily");
        Game.WaitForDialog(Const.Dialog.FUNNY_BUTTERFLY_GUIDE);
        var guide = Stage.Find<FunnyButterFlyGuideDialog>()!;
        // Guards the test itself: if the dialog had already opened, the answer below would no
        // longer cover the early case.
        Assert.Equal(Dialog.DialogStatus.Opening, guide.dialogStatus);

        // A drag that began before the guide can end while it opens.
        Assert.Equal(EAnswerType.Answer, guide.CheckAnswer(guide.currentWord));
        Game.WaitUntil(() => !Game.Dialogs.Contains(Const.Dialog.FUNNY_BUTTERFLY_GUIDE));
        Assert.True(PlayerDataManager.guideInfo.showDCBeeGuide);
        // The guide must also let go of its place in ConnectGuideEvent, not just leave the screen.
        Assert.Null(ConnectGuideEvent.instance.dialog);
    }

    [Fact]
    public void ADialogForAMonthWithoutCardsClosesOnceOpenAndClosesNoDay()
    {
        Game.HomeWithDaily();
        // Month 13 has no cards. The dialog must open and then close by itself, without finishing
        // the current day or leaving input switched off.
        DialogManager.instance.Open<DailyChallengeDialog>(
            Const.Dialog.DAILY_CHALLENGE, dialog => dialog.Init(13, true, false, null));
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Game.WaitUntil(() => !DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE));

        Assert.NotEqual(ProgressStatus.Finished, DCProgressRecord.instance.status);
        Assert.True(Game.IsInputOn);
    }

    /// <summary>
    /// Needs an open CommonDialog, since a missing dialog or bubble throws here.
    /// </summary>
    private static Rect GuideBubble() =>
        Stage.Find<CommonDialog>()!.Node.Find($"{DialogFrame.ContentName}/Bubble")!.WorldRect;

    /// <summary>
    /// Seeds a finished or running day and a matching last time. The last ten characters must be
    /// the date: "5-0-0-2-2026/05/20" gives "2026-05-20 10:00:00".
    /// </summary>
    private static void AfterTheGuideDay(string record)
    {
        Prefs.SetString(Const.PrefsKey.DC_TODAY_PROGRESS, record);
        Prefs.SetString(Const.PrefsKey.DC_LAST_TIME, record[^10..].Replace('/', '-') + " 10:00:00");
    }

    /// <summary>
    /// Finds the cell the bee sits on and plays the word that runs through it. With no bee on the
    /// board, First throws.
    /// </summary>
    private void CatchABee()
    {
        var board = Game.PlayScreen.crossPanel;
        var bee = board.Cells.First(cell => cell.coordinates == board.funnyInfoBean?.position);
        Game.Word(bee.FullerWord!.word);
        Game.Wait(3);
    }
}
