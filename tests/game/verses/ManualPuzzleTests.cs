/*
 * Checks the verse puzzle in which the player drags word tiles onto blanks, with and without its
 * guide. Open leaves a puzzle pending, chooses its words and whether the guide has been seen, and
 * opens the dialog. The tests then drag tiles and compare the blanks, the list of pending words,
 * the drag count and the logged guide steps. What Open stores must be in place before the dialog
 * is opened, as the dialog starts from it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Manual;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Tests.Verses;

public sealed class ManualPuzzleTests : GameTest
{
    private static List<string> Pending => PlayerDataManager.bibleInfo.GetUncompletedWords();

    private List<BibleWordDragItemView> Tiles =>
        [.. Game.Stage.Roots.SelectMany(root => root.All<BibleWordDragItemView>())];

    [Fact]
    public void ATileLandsWithinHalfAWorldUnitOfItsBlankAndOtherwiseCountsAMiss()
    {
        Open(guideSeen: true, () =>
        {
            // Makes the current position the frontier, after the pending puzzle has been set up
            // and before the dialog opens.
            var at = PlayerDataManager.levelInfo;
            (at.currentThemeIndex, at.currentEnvelopeIndex, at.currentLevelIndex) =
                (at.unlockThemeIndex, at.unlockEnvelopeIndex, at.unlockLevelIndex);
        });
        var info = PlayerDataManager.levelInfo;
        var blank = Game.Blanks[0];
        Assert.All(Tiles, tile => Assert.Null(tile.Node.Get<HitTester>()));
        int misses = info.currentLevelDragCount;

        int pending = Pending.Count;
        // At 0.51 world units the tile misses: the word stays pending and the blank stays active,
        // but the drag is counted.
        DropAbove(blank, 0.51f);
        Game.Wait(0.3);
        Assert.Equal((pending, misses + 1), (Pending.Count, info.currentLevelDragCount));
        Assert.True(blank.Node.Active);

        DropAbove(blank, 0.49f);
        Game.Wait(1);
        Assert.DoesNotContain(blank.text.ToUpperInvariant(), Pending);
        // The drop at 0.49 hits, and it is counted too. The number thus covers drags of both
        // kinds, start + 2 after one miss and one hit.
        Assert.Equal(misses + 2, info.currentLevelDragCount);
        Assert.False(blank.Node.Active);
    }

    [Fact]
    public void TheGuideLiftsOnlyTheFirstWordThenPointsSoftlyAtTheNextAndEnds()
    {
        Open(guideSeen: false);
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE_GUIDE);
        Game.Wait(2.5);
        // The guide is marked as seen while it is still running, not when it ends.
        Assert.True(PlayerDataManager.guideInfo.showVersePuzzleGuide);
        var (first, second) = (Game.Blanks[0], Game.Blanks[1]);

        // While the guide is on the first word, dragging the second has no effect, and its blank
        // stays open.
        Game.DragToBlank(second);
        Game.Wait(0.5);
        Assert.True(second.Enabled);

        Game.DragToBlank(first);
        Game.Wait(1);
        Assert.Equal((false, 1), (first.Node.Active, Logged("pass_step_11")));
        Assert.Contains(Const.Dialog.VERSE_PUZZLE_GUIDE, Game.Dialogs);

        // The same drag works once the first word is placed; it logs the second step and closes
        // the guide.
        Game.DragToBlank(second);
        Game.Wait(1);
        Assert.Equal((false, 1), (second.Node.Active, Logged("pass_step_12")));
        Assert.DoesNotContain(Const.Dialog.VERSE_PUZZLE_GUIDE, Game.Dialogs);
    }

    [Fact]
    public void WithASingleWordTheGuideEndsWhenItIsPlaced()
    {
        Open(guideSeen: false, keep: 1);
        Game.WaitForDialog(Const.Dialog.VERSE_PUZZLE_GUIDE);
        Game.Wait(2.5);
        Game.DragToBlank(Game.Blanks.Single());

        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Equal([VersePuzzleDialog2.Name], Game.Dialogs);
        Assert.Empty(Pending);
        // With one word there is no next one to point at, so the guide closes without logging
        // either step.
        Assert.Equal(0, Logged("pass_step_11") + Logged("pass_step_12"));
    }

    /// <summary>
    /// Take keeps the first words of the envelope, and the default keeps them all. The words are
    /// written after arrange runs, so a change made there cannot undo them.
    /// </summary>
    private void Open(bool guideSeen, Action? arrange = null, int keep = int.MaxValue)
    {
        var envelope = Game.LeavePuzzlePending(5);
        arrange?.Invoke();
        PlayerDataManager.bibleInfo.SetUncompletedWords(envelope.GetAllBibleWords().Take(keep));
        PlayerDataManager.guideInfo.showVersePuzzleGuide = guideSeen;
        Game.OpenVerse(VersePuzzleDialog2.Name);
        Game.WaitUntil(() => Game.Blanks.Count > 0);
        Game.Wait(1);
    }

    /// <summary>
    /// Moves the target straight up by the given world units and converts it to screen units, as
    /// the drag is given in those while the snap distance is in world units.
    /// </summary>
    private void DropAbove(VersePuzzlePlaceHolder blank, float worldUnits) =>
        Game.Drag(Game.TileOf(blank.text), Screen.FromWorld(blank.Node.Position + new Vector2(0, worldUnits)));

    /// <summary>
    /// The quotes in the search make it match the whole name, so pass_step_11 is not found inside a
    /// longer one.
    /// </summary>
    private int Logged(string action) =>
        Game.ServiceCalls.Count(call => call.ToJsonString().Contains($"\"{action}\""));
}
