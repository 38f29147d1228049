/*
 * Tests the cells that pay coins: butterflies, bags and bonus words. A seeded funny_info string
 * places the special: kind (one less than SpecialCell), row, column, a bag's state and the number
 * of showings. Most tests put it at row 4, column 0, the S that only GEARS crosses, so that word
 * decides its fate. Tests then compare coins earned, the saved string and the views on the board,
 * often after a restart.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Play.Board.Specials;
using Versewheel.Play.Events;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play.Board;

public sealed class ButterflyAndBagTests : BoardTest
{
    /// <summary>
    /// The four hidden cells in the first column are E, A, R and S; G is already open through
    /// GRACES, so GEARS ends the level.
    /// </summary>
    private const string AllButGears = "111111,0  1 1,0  1 1,0 1111,0     ";

    private static int BagCoins => Board.Node.All<BoxBagCoinView>().Count();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 3)]
    public void AButterflyPaysMoreForEachShowingAndTheNextOneSettles(int shown, int reward)
    {
        Game.Seed(("funny_info", $"0,4,0,3,{shown}"));
        Open(Graces(specialCell: 1));

        Assert.Equal(reward, Earnings("GEARS"));
        // Opening the level counts one showing of the saved butterfly, and the next one to settle
        // counts another. Pay rises with the showings and stands at 3 by the eighth.
        Assert.EndsWith($",{shown + 2}", SavedSpecial);
        Assert.Single(Board.emptyBoxPanel.All<BoxButterflyView>());
        Assert.True(Game.IsInputOn);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void OnTheLastWordAButterflyStillPaysAndABagDoesNothing(int specialCell, int reward)
    {
        Game.Seed(("level_box_progress", AllButGears), ("funny_info", $"{specialCell - 1},4,0,3,0"));
        Open(Graces(specialCell));
        var screen = Game.PlayScreen;

        Assert.Equal(reward, Earnings("GEARS"));
        Assert.True(screen.isCompleted);
    }

    [Fact]
    public void AButterflyOnTheLastWordDoesNotGiveInputBackToTheClosingScreen()
    {
        Game.Seed(("level_box_progress", AllButGears), ("funny_info", "0,4,0,3,0"));
        Open(Graces(specialCell: 1));
        var collected = Record((ButterflyEvent _) => true);

        Game.Word("GEARS");
        Game.WaitUntil(() => collected.Count > 0);

        // The catch comes while the finished level is closing; turning input on here would let the
        // player act on a screen that is going away.
        Assert.False(Game.IsInputOn);
    }

    [Fact]
    public void TheFirstButterflyIsTaughtByTheOneWordThatCatchesIt()
    {
        Game.Seed((Const.PrefsKey.FUNNY_BUTTERFLY_GUIDE_SHOW, 0), ("funny_info", "0,4,0,3,0"));
        Open(Graces(specialCell: 1));
        Game.Wait(1);

        Play("CARE");
        // All five words are still open: while the guide shows, CARE is refused because it does
        // not catch the butterfly.
        Assert.Equal((5, false), (Game.OpenWords.Count, PlayerDataManager.guideInfo.showButterFlyGuide));

        Assert.Equal(1, Earnings("GEARS"));
        Assert.Empty(Game.Dialogs);
        Assert.True(PlayerDataManager.guideInfo.showButterFlyGuide);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "")]
    [InlineData(1, "0,")]
    public void ALevelOfNoKindClearsTheSavedSpecialAndAnotherKindStartsAfresh(int specialCell, string savedStart)
    {
        // The save describes a bag, so in the butterfly row it must be dropped for a new special
        // with one showing.
        Game.Seed(("funny_info", "2,1,1,3,1"));
        Open(Graces(specialCell));

        int shown = Board.Node.All<BoxButterflyView>().Count()
            + Board.Node.All<BoxEbbyView>().Count()
            + Board.Node.All<BoxBagView>().Count();
        Assert.Equal(savedStart.Length > 0 ? 1 : 0, shown);
        Assert.StartsWith(savedStart, SavedSpecial);
        Assert.EndsWith(savedStart.Length > 0 ? ",1" : "", SavedSpecial);
        // An empty text matches any start and end, so for levels without a special this line is
        // the real check that the save was cleared.
        Assert.Equal(savedStart.Length == 0, SavedSpecial.Length == 0);
    }

    [Fact]
    public void AnOpenedBagPutsACoinOnEveryEmptyCellAlsoAfterARestart()
    {
        Game.Seed(("funny_info", "2,4,0,3,0"));
        Open(Graces(specialCell: 3));
        Assert.Equal(0, Earnings("GEARS"));
        // The board has 18 cells and GEARS opens 5, leaving 13 coins. The state -1 marks an opened
        // bag, and opening it pays nothing by itself.
        Assert.Equal((13, "2,4,0,-1,1"), (BagCoins, SavedSpecial));

        Open(Graces(specialCell: 3));

        Assert.Equal(4, Earnings("CARE"));
        // The coins came back after the restart; CARE collects four of them, and 13 - 4 leaves 9.
        Assert.Equal(9, BagCoins);
    }

    [Theory]
    [InlineData("CARE")]
    [InlineData("GEARS")]
    public void ABagAtOneVanishesWithTheNextWordEvenItsOwn(string word)
    {
        Game.Seed(("funny_info", "2,4,0,1,0"));
        Open(Graces(specialCell: 3));

        Assert.Equal(0, Earnings(word));
        // The state -2 marks a bag that has gone. At one word left, even GEARS through its own
        // cell is too late to open it.
        Assert.Equal((0, "2,4,0,-2,1", true), (BagCoins, SavedSpecial, Game.IsInputOn));

        Open(Graces(specialCell: 3));
        Assert.Empty(Board.Node.All<BoxBagView>());
    }

    [Theory]
    [InlineData("butterfly", 0)]
    [InlineData("butterfly", 1.5)]
    [InlineData("bag", 0)]
    [InlineData("bag", 1.5)]
    [InlineData("bonus", 0)]
    [InlineData("bonus", 0.6)]
    [InlineData("bonus", 1.5)]
    [InlineData("bonus", 4)]
    public void AKillAtAnyMomentAfterTheWordThatWinsACellsCoinsPaysThemOnce(string cell, double killAfter)
    {
        var (puzzle, word, reward) = cell switch
        {
            "butterfly" => (Graces(specialCell: 1), "GEARS", 1),
            "bag" => (Graces(specialCell: 3), "CARE", 4),
            _ => (WithBonusScar(), "SCAR", 4),
        };
        // The bag is saved as already opened, so CARE finds a coin on each of its four cells.
        string special = cell switch { "butterfly" => "0,4,0,3,0", "bag" => "2,4,0,-1,1", _ => "" };
        Game.Seed(("funny_info", special));
        Open(puzzle);
        int before = Coins;
        Game.Word(word);
        Game.Wait(killAfter);
        Game.Kill();

        Open(puzzle);
        // Coins still owed from before the kill are paid after reopening; the wait lets them land,
        // and nothing may stay promised.
        Game.Wait(4);
        Assert.Equal((before + reward, 0), (Coins, Wallet.PromisedCoins));
    }

    private static LevelBean WithBonusScar()
    {
        // SCAR moves from the answers to the bonus words, so the grid keeps its shape and its four
        // letters pay one coin each.
        var puzzle = Graces();
        (puzzle.AnswerTexts, puzzle.BonusTexts) = (puzzle.AnswerTexts![..^1], ["5,0,v,SCAR"]);
        return puzzle;
    }

    private int Earnings(string word)
    {
        int before = Coins;
        Play(word);
        // Coins arrive after the letters have landed, so the balance is read only after this
        // further wait.
        Game.Wait(3);
        return Coins - before;
    }
}
