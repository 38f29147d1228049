/*
 * Plays the tourney as its player meets it: the trophy on the map, the ranking list and its climb,
 * the countdown, the reward dialog and the guides. A test launches on a chosen day, opens the map
 * and taps the trophy, then waits for a state on the screen. The list climbs from the rank
 * recorded in the tourney's info to the present one, so a test sets the two apart to see rows
 * move. Guide flags set to true keep their dialogs from opening over the screen under test.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Meta.Tourney;
using Versewheel.Meta.Tourney.Ranking;
using Versewheel.Meta.Tourney.Rivals;
using Versewheel.Playtest.Driving;
using static Versewheel.Floor.Records.PlayerDataManager;
using static Versewheel.Meta.Tourney.TourneyInfo;

namespace Versewheel.Tests.Meta.Tourney;

public sealed class TourneyPlayTests : GameTest
{
    private static TourneyInfo Info => TourneyManager.instance.TourneyInfo;

    private static Profile Player => ProfileManager.instance.Profile;

    private static int Coins => coinInfo.coin;

    /// <summary>
    /// Last throws while there is no list, so a wait has to ask HasList first.
    /// </summary>
    private RankListPanel2 List => Game.Stage.Roots.SelectMany(root => root.All<RankListPanel2>()).Last();

    private bool HasList => Game.SceneName == Const.Scene.TOURNAMENT
        && Game.Stage.Roots.Any(root => root.All<RankListPanel2>().Any());

    [Fact]
    public void OnDayTwoTheTrophyIsLockedAndATapOnlySaysWhenTheTourneyOpens()
    {
        Game.FirstDayOfPlay().LaunchOnDay(2).OpenMap(9);
        Game.TapTrophy();

        Assert.True(Game.Shows("The tourney opens tomorrow!"));
        Game.Wait(2);
        Assert.Equal((Const.Scene.LEVEL, TourneyStatus.Locked), (Game.SceneName, Info.Status));
        // The event is matched exactly as it is logged, spelling included.
        Assert.Equal(1, Logged("click_btn_unlockrourney"));
    }

    [Fact]
    public void PassedLevelsBankTheirPointsAndTheRankingOpensAtTheOldPlaceAndClimbs()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        // Counts the rules guide as seen; otherwise its dialog would hold up the list.
        guideInfo.ShowTourneyRuleGuide = true;
        Game.PlaceInTourney(30);
        Game.OpenMap(9).TapTrophy();
        WaitForList();
        Assert.Equal((30, 40), (Info.Rank, Info.Reward));

        Game.Back();
        Game.WaitForMap();
        float before = Player.Score;
        float rivalsBefore = Rivals.Sum(rival => rival.Score);
        Game.PlayLevel(9).Solve();
        // The pass goes on after Solve returns. The score, the trophy and the input together show
        // that it is over and the map is back.
        Game.WaitUntil(
            () => Player.Score > before && Game.Find("Tourney") is not null && Game.IsInputOn,
            what: "the points banked");
        Assert.Equal((0, 1), (Player.TempScore, Player.LevelCount));
        // The rivals gain from a passed level too, so the player's points alone do not settle the
        // place.
        Assert.True(Rivals.Sum(rival => rival.Score) > rivalsBefore);

        Game.PlaceInTourney(12).Wait(2);
        Game.TapTrophy();
        Game.WaitUntil(() => HasList && List.Rows.Count == 50, what: "the list");
        // The info still says 30, so the player's row opens at index 29 although the true place is
        // now 12.
        Assert.Same(Player, List.Rows[29].RankAble);
        Assert.False(Game.IsInputOn);

        // The overtaken rows step down one by one from the bottom, not all at once.
        Game.WaitUntil(() => PlaceOf(List.Rows[28]) == 29, what: "the first step down");
        // Places count from zero. Row 28 has stepped down to 29 while row 11 has yet to give way,
        // and the pinned row already stands at 11, which is rank 12.
        Assert.Equal((11, 11), (PlaceOf(List.Rows[11]), PlaceOf(List.PinnedRow)));
        WaitForList();
        Assert.Equal(AIManager.instance.GetTop(50), Places());
        Assert.Equal((12, 80), (Info.Rank, Info.Reward));
    }

    [Fact]
    public void AClimbFromOutsideTheFiftyAddsARowForTheFiftiethAndTheOthersStepDown()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyRuleGuide = true;
        (Info.Rank, Info.Reward) = (80, 0);
        // The climb starts from this saved 80, which lies below the fifty rows, and ends at the 20
        // set next.
        Info.OnSaveInfo();
        Game.PlaceInTourney(20);
        Game.OpenMap(9).TapTrophy();
        Game.WaitUntil(() => HasList && List.Rows.Count == 50, what: "the list");
        Game.WaitUntil(() => List.PinnedRow.Node.Active, what: "the pinned row");
        // The pinned row enters at the last visible place of the window, not at place 79, and
        // already bears the new rank.
        Assert.Equal(
            (List.GetIndexSelected() + List.VisibleRows - 1, "20"),
            (PlaceOf(List.PinnedRow), List.PinnedRow.Node.Find("Content/Rank")!.Get<Label>()!.Text));

        WaitForList();
        Assert.Equal(51, List.Rows.Count);
        // Places leaves out a row whose content is off, so this one does not count among the fifty
        // compared next.
        Assert.False(List.Rows[49].Node.Find("Content")!.Active);
        Assert.Equal(AIManager.instance.GetTop(50), Places());
        Assert.Equal((19, 20), (PlaceOf(List.PinnedRow), Info.Rank));
    }

    [Fact]
    public void TheCountdownStopsAtTheEndOfItsTourneyEvenWhenANewOneStartsOnTheSpot()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyRuleGuide = true;
        Game.OpenMap(9).TapTrophy();
        WaitForList();

        // A day roll that has not yet run today starts the next tourney as this one ends.
        Game.Clock.Now = Game.Clock.Now.Date.AddDays(3).AddHours(1);
        // By the clock the tourney began days ago. Moving its start leaves it two seconds to run,
        // so its end falls inside the wait of four.
        Info.StartTime = Game.Clock.Now.AddHours(-24).AddSeconds(2);
        Game.Wait(4);
        Assert.Equal(
            (TourneyStatus.Starting, TourneyStatus.Rewards),
            (Info.Status, TourneyManager.instance.LastTourneyInfo?.Status));
        string shown = CountdownText;
        Game.Wait(3);
        // A countdown that had gone on to the new tourney would read differently after three
        // seconds.
        Assert.Equal(shown, CountdownText);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AGameKilledWhileTheRewardFliesOrAfterItLandedHasPaidItOnce(double killAfter)
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        Game.PlaceInTourney(3);
        // A day and 2.1 hours after the start makes 26.1 hours, just past the 26 at which the
        // reward falls due.
        Game.LaunchOnDay(4, hours: 2.1);
        Game.OpenMap(9);
        int before = Coins;
        Game.TapTrophy();
        Game.WaitForDialog(Const.Dialog.TOURNAMENT_REWARD);
        Game.Tap("Collect");
        Game.Wait(killAfter);
        // The balance rises only when the coins land: after one second it is unchanged, after four
        // it holds the 250 of third place.
        Assert.Equal(killAfter > 3 ? before + 250 : before, Coins);
        Game.Kill();

        Game.LaunchOnDay(4, hours: 3);
        // Whichever moment the kill struck, the next start shows the 250 once and leaves no
        // promised coins that a later one could pay again.
        Assert.Equal((before + 250, 0, TourneyStatus.Hide), (Coins, Wallet.PromisedCoins, Info.Status));
    }

    [Fact]
    public void AfterTwentySixHoursARestartPaysTheTrueRanksRewardOnce()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        (Info.Rank, Info.Reward) = (40, 40);
        // The saved rank 40 is worth 40 and the true place 3 is worth 250, so the sum shown and
        // paid tells which rank was used.
        Info.OnSaveInfo();
        Game.PlaceInTourney(3);

        Game.LaunchOnDay(4, hours: 2.1);

        // Balanced at start-up, before the rivals had loaded: the stale rank stays until the trophy is tapped.
        Assert.Equal((TourneyStatus.Rewards, 40, 40), (Info.Status, Info.Rank, Info.Reward));
        Game.OpenMap(9);
        Assert.True(Game.Shows("Reward"));
        int before = Coins;
        Game.TapTrophy();
        Game.WaitForDialog(Const.Dialog.TOURNAMENT_REWARD);
        Assert.True(Game.Shows("#3") && Game.Shows("250"));
        Game.Tap("Collect");
        Game.WaitUntil(() => Coins == before + 250);
        Assert.Equal((TourneyStatus.Hide, 0), (Info.Status, Info.Reward));

        Game.LaunchOnDay(4, hours: 3);
        Game.OpenMap(9);
        Game.Wait(2);
        // Another launch adds nothing: no coins are still expected, and the trophy is gone from
        // the map.
        Assert.Equal((before + 250, 0), (Coins, coinInfo.coinExpected));
        Assert.Null(Game.Find("Tourney"));
    }

    [Fact]
    public void AnUnclaimedTourneyIsPaidOnceOnTheNextRankingScreenAndTheListStartsWhenItsDialogCloses()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        Game.PlaceInTourney(1);
        // Day 6 brings a new tourney, and the old one, won but not collected, waits as the last
        // tourney.
        Game.LaunchOnDay(6);
        Game.OpenMap(9).TapTrophy();
        Game.WaitForDialog(Const.Dialog.TOURNAMENT_REWARD);
        int before = Coins;
        // The rules flag is not set here, yet closing this dialog leads straight to the list; the
        // guide comes only with the next visit.
        Game.Tap("Collect");

        WaitForList();
        Assert.Equal((before + 500, null), (Coins, TourneyManager.instance.LastTourneyInfo));
        Assert.Equal(1, Logged("click_btn_collcet"));
        Game.Back();
        Game.WaitForMap().TapTrophy();

        // Now the rules have their turn.
        Game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        // The guide is the only dialog, so the collected tourney has not brought up its reward
        // again.
        Assert.Equal([Const.Dialog.DIALOG_COMMON], Game.Dialogs);
        Assert.Equal(before + 500, Coins);
    }

    [Fact]
    public void TheListWaitsThroughTheRulesGuideForTheRulesDialogThatItLeadsTo()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        Game.OpenMap(9).TapTrophy();
        Game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        Game.Tap("Rules");
        Game.WaitForDialog(Const.Dialog.TOURNAMENT_RULES);
        Game.Wait(3);
        // The list must be held back for as long as the rules stay open, not merely start late.
        Assert.False(List.HasFinished);

        Game.Tap("GotIt");
        WaitForList();
        Assert.True(guideInfo.ShowTourneyRuleGuide);
    }

    [Fact]
    public void PlayWithEveryLevelPassedOpensTheLastLevel()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyRuleGuide = true;
        Game.OpenMap(9).TapTrophy();
        WaitForList();
        var levels = LevelManager.instance;
        (levelInfo.unlockThemeIndex, levelInfo.currentThemeIndex) = (levels.themeCount, levels.themeCount);

        Game.Tap("Play");
        Game.WaitUntil(() => Game.SceneName == Const.Scene.GAME && Game.IsInputOn, what: "the last level");
        Assert.True(levels.IsLastLevel(levels.CurrentLevelBean()));
    }

    [Fact]
    public void AFourDigitScoreStandsClearOfItsOliveAndOfItsRowsEdge()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyRuleGuide = true;
        // The hundred rivals get 9999 down to 9900, so each score has four digits and the order of
        // the ranking is kept.
        foreach (var (place, rival) in Rivals.Index())
            rival.Score = 9999 - place;
        Game.OpenMap(9).TapTrophy();
        WaitForList();

        Assert.All(List.Rows.Take(50), row =>
        {
            var score = row.Node.Find("Content/Score")!.Get<Label>()!;
            // The rectangle of the text itself is measured, not that of its node, and both corners
            // are taken to screen units to compare with the other nodes.
            var text = Screen.FromWorld(
                Rect.Between(score.Node.ToWorld(score.TextRect.Min), score.Node.ToWorld(score.TextRect.Max)));
            var edge = Screen.FromWorld(row.Node.Find("Background")!.WorldRect).XMax;
            Assert.Equal(4, score.Text.Length);
            Assert.True(edge - text.XMax >= 16, $"{score.Text} ends {edge - text.XMax} short of its row's edge");
            Assert.True(
                text.X >= Screen.FromWorld(row.Node.Find("Content/Olive")!.WorldRect).XMax,
                $"{score.Text} runs into its olive");
        });
    }

    /// <summary>
    /// Asked for anew at each use and in order of rank; the filter drops the player from the top
    /// 101.
    /// </summary>
    private static List<Robot> Rivals => [.. AIManager.instance.GetTop(101).OfType<Robot>()];

    [Fact]
    public void AStartGuideDueAsTheTrophySlidesAwayWaitsForItsReturn()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyStartGuide = true;
        Game.OpenMap(9);
        // True while the map opened kept the guide from showing by itself; false makes it due for
        // the call below.
        guideInfo.ShowTourneyStartGuide = false;
        var trophy = Game.Stage.Roots.SelectMany(root => root.All<TourneyButton>()).Single();

        // The guide loads while the delayed slide still reads as in.
        trophy.PlayOut(1);
        trophy.ShowGuide();
        Game.Wait(2);
        Assert.DoesNotContain(Const.Dialog.DIALOG_COMMON, Game.Dialogs);
        // If the flag were set now, a guide that was not shown would count as seen and would not
        // come back with the trophy.
        Assert.False(guideInfo.ShowTourneyStartGuide);

        trophy.PlayIn();
        Game.WaitUntil(() => Game.Dialogs.Contains(Const.Dialog.DIALOG_COMMON), what: "the guide");
        Assert.True(guideInfo.ShowTourneyStartGuide);
    }

    [Fact]
    public void AStartGuideStillOpeningAsTheTrophySlidesAwayCloses()
    {
        Game.FirstDayOfPlay().LaunchOnDay(3);
        guideInfo.ShowTourneyStartGuide = true;
        Game.OpenMap(9);
        guideInfo.ShowTourneyStartGuide = false;
        var trophy = Game.Stage.Roots.SelectMany(root => root.All<TourneyButton>()).Single();

        trophy.ShowGuide();
        // The slide has to begin while the dialog is still opening, so the wait looks for that
        // status and not just for the dialog.
        Game.WaitUntil(
            () => Stage.Find<CommonDialog>() is { dialogStatus: Dialog.DialogStatus.Opening }, what: "the guide");
        trophy.PlayOut();
        Game.Wait(2);
        Assert.DoesNotContain(Const.Dialog.DIALOG_COMMON, Game.Dialogs);
        Assert.False(guideInfo.ShowTourneyStartGuide);
        // A dialog closed halfway through its opening must give the input back as well.
        Assert.True(Game.IsInputOn);
    }

    /// <summary>
    /// Two colons mark a time such as 23:59:58. Single throws if no text has that form or if
    /// several do.
    /// </summary>
    private string CountdownText => Game.Texts.Single(text => text.Count(c => c == ':') == 2);

    /// <summary>
    /// The top fifty as they stand on the screen, ordered by position and not by index. The pinned
    /// row takes part because it carries the player; a second visible row for the same player would
    /// break the comparison with GetTop.
    /// </summary>
    private IEnumerable<IRankable> Places() =>
        List.Rows.Append(List.PinnedRow)
            .Where(row => row.Node.ActiveInHierarchy && row.Node.Find("Content")!.Active && PlaceOf(row) < 50)
            .OrderBy(PlaceOf)
            .Select(row => row.RankAble!);

    // Counted in rows from the top of the list, whichever of the two parents the row lies under.
    private int PlaceOf(RankItem row)
    {
        var first = List.Rows[0].Node;
        // A row is anchored at its middle, so a first row half a height below the top gives 0.5 -
        // 0.5, place 0.
        float placeOfFirst = (-first.AnchoredPosition.Y / RankItem.Height) - 0.5f;
        // World positions can be compared across parents; times 100 they are in the list's units,
        // so a row two heights below the first is two places on. Rounding gives a row in mid-step
        // the nearer place.
        return (int)MathF.Round(placeOfFirst + ((first.Position.Y - row.Node.Position.Y) * 100 / RankItem.Height));
    }

    /// <summary>
    /// The climb keeps input off, so a tap is of use only once the list has finished and input is
    /// back.
    /// </summary>
    private void WaitForList() =>
        Game.WaitUntil(() => HasList && List.HasFinished && Game.IsInputOn, what: "the ranking");

    /// <summary>
    /// Counts calls, not occurrences. The quotes make the text match a whole JSON string, so 4 is
    /// not found in "14".
    /// </summary>
    private int Logged(string text) =>
        Game.ServiceCalls.Count(call => call.ToJsonString().Contains($"\"{text}\"", StringComparison.Ordinal));
}
