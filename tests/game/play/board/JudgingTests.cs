/*
 * Checks how entered words are judged on the GRACES board, and the order in which letters, words
 * and verdicts are announced. Most tests seed a save or change the puzzle, open the board, play
 * words and compare the recorded events. Others step through frames to watch cells and letters
 * move together.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Play.Board;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

public sealed class JudgingTests : BoardTest
{
    private static LevelBean Marked()
    {
        var puzzle = Graces();
        puzzle.AnswerTexts = ["0,0,h,GRACES", "0,0,v,GEARS", "2,3,h,SEAR"];
        (puzzle.BibleTexts, puzzle.BonusTexts) = (["3,0,v,CARE"], ["5,0,v,SCAR"]);
        return puzzle;
    }

    [Theory]
    [InlineData(1, "Answer InvalidAnswer Bible InvalidBible Bonus InvalidBonus Error InvalidExtra Extra", 4)]
    [InlineData(2, "Answer InvalidAnswer Answer InvalidAnswer Answer InvalidAnswer Error ExtraClose ExtraClose", 0)]
    public void OnlyTheFrontierKnowsVerseBonusAndExtraWords(int frontier, string expected, int coins)
    {
        // The level played is number 1, so frontier 2 makes it a replay. There the verse word CARE
        // and the bonus word SCAR count as plain answers, and CAGE and RACE both give ExtraClose.
        // At the frontier, CAGE is InvalidExtra because it was added beforehand, and only SAGE
        // raises failCount.
        Game.Seed((Const.PrefsKey.UNLOCK_LEVEL_INDEX, frontier));
        Open(Marked(), () => PlayerDataManager.extraInfo.AddWord("CAGE"));
        int before = Coins;
        var verdicts = Record((CrossPanelEvent verdict) => verdict.type);

        Play("GEARS", "GEARS", "CARE", "CARE", "SCAR", "SCAR", "SAGE", "CAGE", "RACE");
        Game.Wait(2);

        Assert.Equal(expected, string.Join(' ', verdicts));
        Assert.Equal((coins, frontier == 1 ? 1 : 0), (Coins - before, PlayerDataManager.levelInfo.failCount));
    }

    [Fact]
    public void AWordThatCompletesItsCrossingCountsTwiceBeforeItsOneVerdict()
    {
        // CARE lacks just its C here. The fourth letter of GRACES therefore answers CARE before
        // GRACES itself is answered; one verdict follows, then both words finish. Sharing one log
        // keeps the order across the three event types.
        Game.Seed(("level_box_progress", "000000,0  1 0,0  1 0,0 0100,0     "));
        Open(Graces());
        var log = Record((BoxAnsweredEvent cell) => $"{cell.boxView.letter}");
        Record((AnswerEvent word) => $"{word.answerType}:{word.crossWord}", log);
        Record((CrossPanelEvent verdict) => $"={verdict.type}", log);
        var combos = Record((ComboEvent combo) => combo.type);

        Play("GRACES");

        Assert.Equal(
            "G R A C Answered:CARE E S Answered:GRACES =Answer AnswerFinished:CARE AnswerFinished:GRACES",
            string.Join(' ', log));
        Assert.Equal([ComboEvent.ComboType.Add, ComboEvent.ComboType.Add], combos);
    }

    [Fact]
    public void ALetterFlownIntoAFilledCellVanishesAndShakesLeaveEveryCellInPlace()
    {
        Open(Graces());
        var home = Cell(0, 0).Node.Position;
        Play("GRACES", "GEARS");

        foreach (int _ in Enumerable.Range(0, 4))
        {
            Board.crossWords.Find(word => word.word == "GEARS")!.Shake();
            Game.Wait(0.17);
        }

        Game.Wait(1);
        // GRACES and GEARS have eleven letters but share the G, so one of the two flown into (0,0)
        // must have gone.
        Assert.Equal(10, Board.letterTextPanel.Children.Count);
        Assert.Equal(home.Y, Cell(0, 0).Node.Position.Y, 0.001);
    }

    [Fact]
    public void TheLastWordsCrossingLetterDipsWithItsCell()
    {
        Open(Graces());
        Play("GRACES", "GEARS", "CARE", "SEAR");
        var crossing = Cell(3, 5);
        var letter = Board.letterTextPanel.Children
            .MinBy(shown => Vector2.Distance(shown.Position, crossing.Node.Position))!;
        // The letter is not a child of the cell, so its size is compared with the cell's in each
        // frame. The final range proves that the cell really shrank to 0.8 or less; a still cell
        // would pass the comparison too.
        float share = letter.Scale.X / crossing.Node.Scale.X;

        float deepest = 1;
        for (int frame = 0; frame < 300; frame++)
        {
            Game.Frames();
            deepest = Math.Min(deepest, crossing.Node.Scale.X / crossing.scale.X);
            Assert.Equal(share, letter.Scale.X / crossing.Node.Scale.X, 0.01);
        }

        Assert.InRange(deepest, 0, 0.8);
    }

    [Fact]
    public void AWordThatIsMissingOrOutsideTheGridIsLoggedAndDoesNotHoldTheLevelUp()
    {
        var puzzle = Graces();
        // On five rows, CARE runs off the bottom from row 3 and SEAR starts left of the grid. SCAR
        // starts at the largest int, where adding a letter's index would overflow to a negative
        // column. GRACES alone must then complete the level.
        puzzle.AnswerTexts = ["0,0,h,GRACES", "3,3,v,CARE", "-1,1,h,SEAR", "2147483647,0,h,SCAR"];
        Open(puzzle, () => (Log.logLevel, Log.logPavexStack) = (Log.LogLevel.Error, true));
        Assert.Equal(3, Game.Errors.RemoveAll(error => error.Contains("outside the grid")));
        var screen = Game.PlayScreen;

        Play("GRACES");

        Assert.True(screen.isCompleted);
    }
}
