/*
 * Tests Hint, Leaf and Finger on the small Graces board. Each test may seed a saved grid, opens
 * the puzzle, sends the menu's event through Use and then reads the cells and coins. In a saved
 * grid the rows are parted by commas, with 1 for an open cell, 0 for a hidden one and a space
 * where there is no cell.
 */
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Board;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

public sealed class BoardItemTests : BoardTest
{
    [Theory]
    [InlineData("100000,0  0 0,0  0 0,0 0000,0     ", "C", "S")]
    [InlineData("111111,1  1 1,1  1 1,1 1100,0     ", "A", "A")]
    [InlineData("000000,0  0 0,0  0 0,0 0000,0     ", "G", "G")]
    public void AHintOpensTheLongestUnbegunWordOrElseTheEarliestGap(string saved, string one, string other)
    {
        Game.Seed(("level_box_progress", saved));
        Open(Graces());
        var revealed = Record((BoxAnsweredEvent change) => change.boxView);

        Use(EGameMenuType.Hint);

        Assert.Contains($"{Assert.Single(revealed).letter}", new[] { one, other });
        Assert.True(revealed[0].isAnswerFinished);
    }

    [Fact]
    public void ALeafIsPaidInFullForTheLastThreeCellsAndCompletesTheLevel()
    {
        // Three cells are hidden: the A and R that end SEAR, and the S that ends GEARS.
        Game.Seed(("level_box_progress", "111111,1  1 1,1  1 1,1 1100,0     "));
        Open(Graces(), () => PlayerDataManager.coinInfo.GainCoins(1000, ""));
        var screen = Game.PlayScreen;
        int before = Coins;

        Use(EGameMenuType.Leaf);

        Assert.Equal(300, before - Coins);
        Assert.True(screen.isCompleted);
    }

    [Fact]
    public void OnlyInFingerModeDoesATapFillAHiddenCell()
    {
        Open(Graces(), () => PlayerDataManager.coinInfo.GainCoins(1000, ""));
        int before = Coins;
        var point = Screen.FromWorld(Cell(3, 2).Node.Position);
        Game.Tap(point);
        Assert.False(Cell(3, 2).isAnswered);

        Use(EGameMenuType.Finger);
        Game.Tap(point);
        Game.Wait(1);
        // Finger mode ends after one cell, so this tap on another hidden cell neither opens it nor
        // costs a second 200.
        Game.Tap(Screen.FromWorld(Cell(0, 0).Node.Position));

        Assert.Equal(Cell(3, 2), Assert.Single(Board.Cells, cell => cell.isAnswerFinished || cell.isAnswered));
        Assert.Equal(200, before - Coins);
    }

    private void Use(EGameMenuType item)
    {
        // The event goes past the item buttons, so their level locks do not stop Finger or Leaf on
        // this second level.
        EventManager.instance.DispatchEvent(GameMenuEvent.instance.Set(item, new Vector2(3, -5)));
        Game.Wait(2);
    }
}
