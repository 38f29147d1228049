/*
 * Follows bees in the daily challenge from the answered cell to the star bar and the day's count.
 * Each test makes the Graces puzzle today's, finds the one cell that carries a bee, and answers a
 * word through it. The later tests interrupt the flight by leaving, quitting or killing the game,
 * then reopen the puzzle to prove that the bee counted exactly once.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Play.Board.Specials;
using Versewheel.Play.Events;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Daily;

namespace Versewheel.Tests.Play.Board;

public sealed class BeeTests : BoardTest
{
    [Fact]
    public void FromItsGuideToTheLastWordEveryBeeReachesTheStarBar()
    {
        // Overrides the seen guide seeded by the base constructor, so the bee guide opens here.
        Game.Seed((Const.PrefsKey.DC_BEE_GUIDE, 0)).LaunchToHome();
        var graces = Graces();
        graces.ReBuild();
        Game.MakeToday(graces)
            .EnterLevel(Const.Scene.DAILY_CHALLENGE)
            .WaitForDialog(Const.Dialog.FUNNY_BUTTERFLY_GUIDE);
        var screen = (DailyGameController)Game.PlayScreen;
        // Registered before the first word, so no landing is missed.
        var flown = Record((BeeCollectEvent bee) => bee.flyBee);

        for (int bees = 1; !screen.willComplete; bees++)
        {
            // Single also checks that exactly one bee waits on the board at each turn.
            var cell = Board.Cells.Single(candidate => candidate.Node.Below<BoxBeeView>() is not null);
            var bee = cell.Node.Below<BoxBeeView>()!.Node;
            // Bee and target are taken before the word is sent, because answering sets the bee
            // flying and the cell may no longer hold it.
            var starBar = screen.GetBeeEndPosition();
            Game.Word(cell.FullerWord!.word);
            Game.WaitUntil(() => Vector2.Distance(bee.Position, starBar) < 0.05f);
            // The event must follow every arrival, one per round, before the next bee is looked
            // for.
            Game.WaitUntil(() => flown.Count == bees);
        }

        Assert.DoesNotContain(false, flown);
        Assert.Equal(flown.Count, Game.DayCounts.Bees);
        Assert.True(PlayerDataManager.guideInfo.showDCBeeGuide);
    }

    [Fact]
    public void ABeeCaughtCountsOnceWhenTheBackKeyCutsItsFlightShort()
    {
        Game.LaunchToHome();
        var graces = Graces();
        graces.ReBuild();
        Game.MakeToday(graces).EnterLevel(Const.Scene.DAILY_CHALLENGE);
        var cell = Board.Cells.Single(candidate => candidate.Node.Below<BoxBeeView>() is not null);
        Game.Word(cell.FullerWord!.word);
        Game.WaitUntil(() => cell.isAnswerFinished);
        // Long enough for the bee to be on its way, too short for it to arrive.
        Game.Wait(0.3);
        Game.Back();
        Game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        Game.Wait(2);
        Assert.Equal(1, Game.DayCounts.Bees);

        // The reopened screen has the same type, so only comparing it with the old one tells that
        // the change is complete.
        var left = Game.PlayScreen;
        Game.Tap("Continue");
        Game.WaitUntil(() => Game.PlayScreen is DailyGameController again && again != left && Game.IsWheelFree);
        Game.Wait(2);
        Assert.Equal(1, Game.DayCounts.Bees);
    }

    // The letter that caught the bee comes back with the saved grid, and must not catch it again.
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.6, true)]
    public void ABeeCaughtAsTheGameEndsCountsOnceWhenThePuzzleReopens(double after, bool killed)
    {
        Game.LaunchToHome();
        var graces = Graces();
        graces.ReBuild();
        Game.MakeToday(graces).EnterLevel(Const.Scene.DAILY_CHALLENGE);
        var cell = Board.Cells.Single(candidate => candidate.Node.Below<BoxBeeView>() is not null);
        Game.Word(cell.FullerWord!.word);
        Game.WaitUntil(() => cell.isAnswerFinished);
        Game.Wait(after);
        if (killed)
            Game.Kill();
        else
            Game.Quit();

        Game.LaunchToHome();
        // A newly built puzzle holds no answers of its own, so any progress seen must come from
        // the save.
        var again = Graces();
        again.ReBuild();
        Game.MakeToday(again).EnterLevel(Const.Scene.DAILY_CHALLENGE);
        Game.Wait(2);
        Assert.Equal(1, Game.DayCounts.Bees);
        var next = Board.Cells.Single(candidate => candidate.Node.Below<BoxBeeView>() is not null);
        // The new bee must sit on a hidden cell, or no word could catch it.
        Assert.False(next.isAnswered);
    }
}
