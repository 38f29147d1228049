/*
 * Checks the countdown of the eddy at row 4, column 0, the swallowing at zero, and what is left on
 * the board and in the save afterwards. OpenWithCount seeds funny_info with a chosen count and
 * opens the puzzle; entered words then count it down, and SavedGrid and SavedSpecial are read
 * back. In the saved special, such as "1,4,0,2,1", the row and column come second and third, then
 * the count, then a number that rises when a board with an uncaught eddy opens.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

/// <summary>The eddy lies on the last letter of GEARS, and five words make its count 3.</summary>
public sealed class EddyTests : BoardTest
{
    private static LevelBean Puzzle() => Graces(specialCell: 2);

    [Fact]
    public void AtZeroItSwallowsAllButTheVerseWordAndTheLevelCanStillBeFinished()
    {
        var puzzle = Puzzle();
        // CARE moves to the verse words, which the swallowing spares. Three words take the count
        // from 3 to 0, and SEAR and SCAR are emptied again, leaving the four cells of CARE marked
        // 1 in the grid and a new count of 2.
        puzzle.AnswerTexts = ["0,0,h,GRACES", "0,0,v,GEARS", "2,3,h,SEAR", "5,0,v,SCAR"];
        puzzle.BibleTexts = ["3,0,v,CARE"];
        OpenWithCount(3, puzzle);
        Play("CARE", "SEAR");

        Game.Word("SCAR");
        Assert.False(Game.IsInputOn);
        Game.Wait(2);
        Assert.False(Game.IsInputOn);
        Game.Wait(2);

        Assert.True(Game.IsInputOn);
        Assert.Equal(("000100,0  1 0,0  1 0,0 0100,0     ", "1,4,0,2,1"), (SavedGrid, SavedSpecial));
        Assert.Equal((1, 1, 4), (Board.answeredCount, Board.answerFinishedCount, Board.letterTextPanel.Children.Count));
        FinishAllButTheVerseWord();
    }

    [Fact]
    public void OnItsEdgeCellItsWaterStaysOnTheCanvasAsItSwellsAndSubsides()
    {
        OpenWithCount(1);
        var eddy = Cell(4, 0).GetEbbyView()!;
        var half = Screen.Size / 2 / Screen.UnitsPerWorldUnit;
        float widest = 0;

        Game.Word("CARE");
        for (int frame = 0; frame < 300; frame++)
        {
            var (centre, radius) = eddy.Water;
            widest = Math.Max(widest, radius);
            // The circle is checked on both axes in world units: the distance of its centre from
            // the middle plus its radius may not pass half the canvas, with 0.0001 allowed for
            // rounding.
            var reach = Vector2.Abs(centre) + new Vector2(radius);
            Assert.True(
                reach.X <= half.X + 1e-4f && reach.Y <= half.Y + 1e-4f,
                $"frame {frame}: water of radius {radius} at {centre}");
            Game.Frames();
        }

        // The swallowing swelled it well beyond the room its cell has to the canvas's edge.
        Assert.True(widest > 1.5f * (half.X + Cell(4, 0).Node.Position.X), $"widest {widest}");
    }

    [Fact]
    public void ItKeepsItsCountAcrossARestartAndStaysAwayOnceCaught()
    {
        OpenWithCount(3);
        Play("CARE");
        // Opened without seeding, so the board must read its own save. CARE took the count from 3
        // to 2, and the last number is 2 for the second opening. Once caught, the count is saved
        // as -1 and a further opening leaves that last number alone.
        Open(Puzzle());
        Assert.Equal("1,4,0,2,2", SavedSpecial);

        Play("GEARS");
        Open(Puzzle());

        Assert.Equal("1,4,0,-1,2", SavedSpecial);
        Assert.DoesNotContain(Board.Cells, cell => cell.GetEbbyView() is not null);
    }

    [Fact]
    public void AWarningThatBringsNoSwallowingGivesInputBack()
    {
        OpenWithCount(4);

        Play("CARE", "SEAR", "SCAR");

        Assert.True(Game.IsInputOn);
        Assert.Equal("1,4,0,1,1", SavedSpecial);
    }

    [Fact]
    public void ItStopsCountingOnceItsCellIsAnsweredThoughACrossingLandsFirst()
    {
        // Column 0 is the open part, so GEARS also supplies the G that completes GRACES. That G
        // lands before the S on the eddy, and with a count of 1 the finished GRACES would start a
        // swallowing if the decided S did not already stop the count.
        Game.Seed(("level_box_progress", "011111,0  1 1,0  1 1,0 1111,0     "));
        OpenWithCount(1);
        var swallowings = Record((EbbyEvent eddy) => eddy.isStart);
        var screen = Game.PlayScreen;

        Play("GEARS");

        Assert.True(screen.isCompleted);
        Assert.Empty(swallowings);
        Assert.Equal("", SavedSpecial);
    }

    [Fact]
    public void ALeafLetterOnItsWayToItsCellCatchesItThoughTheCountingWordLandsLongBefore()
    {
        // Only SCAR and the eddy's cell are open, so the leaf takes that cell.
        Game.Seed(("level_box_progress", "111111,1  1 0,1  1 0,1 1111,0     "));
        // The coins must be there before the leaf is asked for. SCAR alone would take the count to
        // 0, so the catch has to hold from the moment the leaf picks the cell, not from its
        // landing.
        OpenWithCount(1, prepare: () => PlayerDataManager.coinInfo.GainCoins(1000, ""));
        var swallowings = Record((EbbyEvent eddy) => eddy.isStart);
        var catches = Record((EbbyCollectEvent caught) => caught);
        var screen = Game.PlayScreen;

        // The leaf's letter takes well over a second, and SCAR lands in half of one.
        Game.Word("SCAR");
        EventManager.instance.DispatchEvent(GameMenuEvent.instance.Set(EGameMenuType.Leaf, new Vector2(3, -5)));
        Game.Wait(3);

        Assert.Empty(swallowings);
        Assert.Single(catches);
        Assert.True(screen.isCompleted);
    }

    [Fact]
    public void ADragThatEndsDuringASwallowingIsJudgedOnWhatIsLeft()
    {
        OpenWithCount(1);
        Game.Word("CARE");
        // The drag starts before the swallowing has shut the input off and is let go while it is
        // off. CARE must still not be left open afterwards, and the other four words must finish
        // the level.
        Game.Hold(Game.PathOf("CARE"));
        Game.Wait(1.2);
        Assert.False(Game.IsInputOn);

        Game.Release();
        Game.Wait(1);

        Assert.DoesNotContain("CARE", Game.OpenWords);
        FinishAllButTheVerseWord();
    }

    [Fact]
    public void LeavingDuringASwallowingLeavesNothingOnThePooledCells()
    {
        OpenWithCount(1);
        Play("GRACES");
        Game.WaitUntil(() => !Cell(0, 0).isAnswered);
        Board.crossWords.ForEach(word => word.ChangeToGuide());
        Board.crossWords[0].Shake();
        // Copied before the board is put away. The comparison with the next board's cells proves
        // that the same cells were taken again; without it, the checks for leftover children and
        // raised drawing order could pass on fresh cells.
        var used = Board.Cells.ToList();
        Board.PlayHideAnimation(0.2f, 0, null);
        Game.Wait(0.5);

        Enter(Graces());
        Assert.Equal(used.ToHashSet(), Board.Cells.ToHashSet());
        Assert.DoesNotContain(Board.Cells, cell => cell.Node.Children.Count > 0);
        Assert.Equal(0, Lifted());
        Play("GRACES");
        Assert.Equal(6, Board.Cells.Count(cell => cell.isAnswerFinished));
    }

    [Fact]
    public void ItsGuideLiftsItsWordOnceAndPutsItBack()
    {
        Game.Seed((Const.PrefsKey.FUNNY_EDDY_GUIDE_SHOW, 0));
        OpenWithCount(3);
        // Five lifted cells are the five letters of GEARS, the word the eddy lies on.
        Assert.Equal(5, Lifted());

        Game.Tap("GotIt");
        Game.Wait(1);

        Assert.Equal((0, true), (Lifted(), PlayerDataManager.guideInfo.showFunnyEddyGuide));
        Play("CARE");
    }

    private static int Lifted() => Board.Cells.Count(cell => cell.Node.Get<DrawOrder>() is { Overrides: true });

    private void OpenWithCount(int count, LevelBean? puzzle = null, Action? prepare = null)
    {
        // The save must be seeded before Open, because the board takes its special cell from
        // there.
        Game.Seed(("funny_info", $"1,4,0,{count},0"));
        Open(puzzle ?? Puzzle(), prepare);
    }

    private void FinishAllButTheVerseWord()
    {
        var screen = Game.PlayScreen;
        Play("GEARS", "GRACES", "SEAR", "SCAR");
        Assert.True(screen.isCompleted);
    }
}
