/*
 * Follows the tutorials from first showing to closing: the hand on level one, and the guides for
 * Hint, Finger and Leaf on the levels where those items appear. Each test moves the frontier to
 * the level and enters it, so the guide opens by itself, then acts as a player would. Item tests
 * replace the level's puzzle with the shared one before entering, since entering builds the board
 * from it.
 */
using BaseFramework.UI;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Board;
using Versewheel.Play.Guides;
using Versewheel.Play.Items.Effects;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class TutorialTests : PlayTest
{
    [Fact]
    public void TheHandTeachesTheFirstLevelWordByWord()
    {
        Game.MoveFrontierTo(1);
        // Neither the back key nor a tap beside the wheel may close this guide; the lookup below
        // finds it still open.
        Game.EnterLevel().Back();
        Game.Tap(new Vector2(20, 900));
        var guide = Stage.Find<ConnectGuideDialog>()!;
        var hand = guide.Node.Find("Hand")!;

        // A real answer given out of turn is refused while the hand teaches another word, and is
        // not counted as a failure.
        Assert.Equal(["connect_fail"], Enter(Game.OpenWords[^1]));
        Assert.Equal((0, 0), (Revealed, PlayerDataManager.levelInfo.failCount));

        foreach (string word in Game.OpenWords)
        {
            Game.WaitUntil(() => hand.Active);
            Assert.True(Game.Shows($"spell {word}"));
            // Both points are in screen units: the hand must stand within 20 of the word's first
            // letter.
            Assert.True(Vector2.Distance(Screen.FromWorld(hand.Position), Game.PathOf(word)[0]) < 20);
            Game.Hold(Game.PathOf(word));
            Assert.False(hand.Active);
            Game.Release();
        }

        Assert.True(Game.PlayScreen.willComplete);
        Assert.DoesNotContain("ConnectGuide", Game.Dialogs);
        Assert.Equal((1, 1), (Logged("pass_step_5"), Logged("pass_step_6")));
    }

    [Fact]
    public void TheFirstLevelReplayedHasNoTutorialAndTakesGo()
    {
        Game.MoveFrontierTo(2);
        Game.Replay(1);
        Assert.Empty(Game.Dialogs);
        Assert.Equal(["connect_success"], Enter("GO"));
    }

    [Theory]
    [InlineData(3, "InitialPropGuide", "Hint", 200)]
    [InlineData(20, "FingerGuide", "Finger", 300)]
    [InlineData(45, "LeafGuide", "Leaf", 300)]
    public void OneTapEndsAnItemsTutorialAndUsesTheItem(int number, string dialog, string item, int coinsAfter)
    {
        UseTestPuzzle(Game.MoveFrontierTo(number));
        Game.EnterLevel();
        Assert.Equal([dialog], Game.Dialogs);
        Assert.Null(Game.Find("Extra"));

        Game.Tap(item);
        if (item == "Finger")
            Game.Tap(Game.PlayScreen.crossPanel.Cells.First().Node);
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);
        Assert.Null(Stage.Find<GuideButtonLightAni>());
        Assert.Equal((true, coinsAfter), (Revealed > 0, Coins));

        // Entering again must neither repeat the tutorial nor grant another free use.
        Game.EnterLevel();
        Assert.DoesNotContain(dialog, Game.Dialogs);
        Assert.Equal(0, PlayerDataManager.proposInfo.GetFreeCount(Enum.Parse<EPropType>(item)));
    }

    // The controller hears the tap before the board, so the tutorial over the item bar has closed when the item acts.
    [Theory]
    [InlineData(3, "Hint")]
    [InlineData(45, "Leaf")]
    public void AnItemsTutorialClosesBeforeTheBoardUsesTheItem(int number, string item)
    {
        UseTestPuzzle(Game.MoveFrontierTo(number));
        Game.EnterLevel();
        // Fetched before the tap, because the closed dialog could no longer be found on the stage.
        var guide = Stage.Find<PropGuideDialog>()!;
        var whenCellsTurn = new List<Dialog.DialogStatus>();
        EventManager.instance.RegistEvent<BoxAnsweredEvent>(_ => whenCellsTurn.Add(guide.dialogStatus));

        Game.Tap(item);
        // Only the first cell's event matters: it holds the guide's status at the moment the item
        // begins to act.
        Assert.Equal(Dialog.DialogStatus.Closed, whenCellsTurn[0]);
    }
}
