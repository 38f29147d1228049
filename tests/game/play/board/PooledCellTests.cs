using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

/// <summary>
/// A board left while something still flies into its cells, and the next board that takes those cells.
/// </summary>
public sealed class PooledCellTests : BoardTest
{
    [Fact]
    public void ALeafStillInTheAirLeavesNoTraceOnTheNextBoard()
    {
        // Seven cells far from the middle are open, so each leaf is still flying when its cell is put away.
        Game.Seed(("level_box_progress", "011110,0  1 0,1  1 1,0 1110,0     "));
        Open(Graces(), () => PlayerDataManager.coinInfo.GainCoins(1000, ""));
        EventManager.instance.DispatchEvent(GameMenuEvent.instance.Set(EGameMenuType.Leaf, new Vector2(3, -5)));
        Game.Wait(0.55);

        LeaveAndComeBack();

        AssertOnlyTheSavedLetters(16);
    }

    [Fact]
    public void ALetterStillInTheAirLeavesNoTraceOnTheNextBoard()
    {
        // CARE and SCAR are in, so the last S of GRACES flies into a filled cell, and lands after the board has gone.
        Game.Seed(("level_box_progress", "000101,0  1 1,0  1 1,0 0101,0     "));
        Open(Graces());
        Game.Word("GRACES");

        LeaveAndComeBack();

        AssertOnlyTheSavedLetters(12);
    }

    private static void AssertOnlyTheSavedLetters(int count)
    {
        Assert.Equal(count, Board.Cells.Count(cell => cell.isAnswered));
        Assert.All(Board.Cells, cell =>
            Assert.Equal(cell.isAnswered ? (true, 1) : (false, 0), (cell.isAnswerFinished, cell.Node.Children.Count)));
    }

    private void LeaveAndComeBack()
    {
        Game.Back();
        Game.WaitUntil(() => Game.SceneName == Const.Scene.LEVEL && Game.IsInputOn);
        Enter(Graces());
    }
}
