/*
 * Checks two things a player meets before the puzzle: the Bible button with its preview, and the
 * guide that follows the first card. The button's state is read from BibleBtnClickStatus, which
 * goes from 0 to 1 when the second word is found and to 2 when it is tapped. The guide test sets
 * the stored counters before the map opens and then reads the dialogs and the counter.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Tests.Verses;

public sealed class VersePreviewTests : GameTest
{
    private static BibleInfo Record => PlayerDataManager.bibleInfo;

    [Fact]
    public void TheButtonBreathesFromTheSecondWordUntilTappedAndThePreviewBlanksTheWholeEnvelope()
    {
        Game.Returning().LaunchToHome();
        var level = Game.MoveFrontierTo(14);
        var envelope = LevelManager.instance.GetEnvelope(level)!;
        string answered = level.bibleWordBeans[0].word!;
        // Records one word in advance, and not the one answered below, so that the answer brings
        // the count to two.
        Record.AddWord(envelope.GetAllBibleWords().First(word => word != answered));
        Game.PlayLevel(14);
        Assert.Equal(0, Record.BibleBtnClickStatus);

        Game.Word(answered);
        Game.Wait(3);
        Assert.Equal((2, 1), (Record.GetWords().Count, Record.BibleBtnClickStatus));

        Game.Tap("Bible");
        Game.WaitForDialog(Const.Dialog.BIBLE);
        Game.Wait(1);
        Assert.Equal(2, Record.BibleBtnClickStatus);
        // There are tiles for the two words found, but blanks for the words of all the envelope's
        // levels, played or not.
        Assert.Equal(2, Game.Stage.Roots.Sum(root => root.All<BibleWordDragItemView>().Count()));
        Assert.Equal(
            envelope.Levels.Sum(each => each.bibleWordBeans.Count()),
            Game.Stage.Roots.Sum(root => root.All<VersePuzzlePlaceHolder>().Count()));

        // Two entries are expected in order: the show, then the click with the level's analyId.
        string[] logged =
            [.. Game.ServiceCalls.Select(call => call.ToJsonString()).Where(call => call.Contains("dlg_bibleword"))];
        Assert.Equal(2, logged.Length);
        Assert.Contains("\"show\"", logged[0]);
        Assert.Contains($"\"click_btn_turn\",\"{level.analyId}\"", logged[1]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void TheFirstCardStartsTheLevelCardGuideOnlyWhileItsCountIsNought(int count, bool guides)
    {
        Game.HeadForMap(1, () =>
        {
            // These records must be changed on the way to the map, before it decides which guide
            // to show.
            var seen = PlayerDataManager.guideInfo;
            (PlayerDataManager.levelInfo.unlockEnvelopeId, seen.showLevelCardGuideCount) = (-1, count);
            seen.showLevelDoveGuide = seen.showCardGuide = false;
        });
        Game.WaitForDialog(Const.Dialog.CARD_GUIDE);
        Game.Wait(2);
        Game.Tap("Open");
        Game.Wait(2);

        Assert.Equal(guides, Game.Dialogs.Contains(Const.Dialog.LEVEL_CARD_GUIDE));
        // Showing the guide raises the count from 0 to 1; a count of 2 shows no guide and stays as
        // it is.
        Assert.Equal(guides ? 1 : count, PlayerDataManager.guideInfo.showLevelCardGuideCount);
    }
}
