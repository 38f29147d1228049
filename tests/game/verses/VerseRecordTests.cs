/*
 * Checks what the verse records, the card stamps and the flip button keep in the preference store,
 * and how each reads it back. A test either seeds a raw key and reads through the owning class, or
 * writes through the class and asserts on the raw string, so the stored format itself is pinned.
 * Where a value must outlast the session, a restart stands between the write and the read.
 */
using Versewheel.Floor.Records;
using Versewheel.Verses;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Verses;

public sealed class VerseRecordTests : StageTest
{
    private static BibleInfo Record => BibleInfo.instance;

    /// <summary>
    /// The dash is both separator and minus sign, so "-1--1--1" has to read as three times -1. A
    /// missing key or a wrong number of parts gives three zeros, while a part that is no number
    /// turns only itself into -1: "a-2-3" reads as (-1, 2, 3).
    /// </summary>
    [Theory]
    [InlineData("-1--1--1", -1, -1, -1)]
    [InlineData("3-12-4", 3, 12, 4)]
    [InlineData("2-0-5", 2, 0, 5)]
    [InlineData(null, 0, 0, 0)]
    [InlineData("1-2", 0, 0, 0)]
    [InlineData("1-2-3-4", 0, 0, 0)]
    [InlineData("a-2-3", -1, 2, 3)]
    public void ThePendingLevelReadsBackWithItsSigns(string? stored, int theme, int envelope, int level)
    {
        // The null case leaves the key unwritten, which tests the default and not an empty string.
        if (stored is not null)
            Prefs.SetString("uncompleted_level_id", stored);
        Assert.Equal((theme, envelope, level), Record.uncompletedLevel);
    }

    [Fact]
    public void NoPendingLevelIsStoredSoThatItReadsBack()
    {
        Record.uncompletedLevel = (-1, -1, -1);
        Assert.Equal("-1--1--1", Prefs.GetString("uncompleted_level_id"));
        KillAndRestart();
        Assert.Equal((-1, -1, -1), Record.uncompletedLevel);
    }

    [Fact]
    public void WordsAreCollectedOnceByExactSpellingAndPendingOnesLeaveOneAtATime()
    {
        Record.AddWord("LIGHT");
        Record.AddWord("LIGHT");
        Record.AddWord("Light");
        // The repeated LOVE is kept. Removing "love" matches nothing because case counts, and
        // removing "LOVE" takes only the first, which leaves WORD, LOVE.
        Record.SetUncompletedWords(["LOVE", "WORD", "LOVE"]);
        Record.RemoveUncompletedWords("love");
        Record.RemoveUncompletedWords("LOVE");
        Restart();

        Assert.Equal(["LIGHT", "Light"], Record.GetWords());
        Assert.Equal(["WORD", "LOVE"], Record.GetUncompletedWords());
        Assert.Equal("LIGHT,Light", Prefs.GetString("bible_words"));
    }

    /// <summary>
    /// Year-first dates are read with either separator and without padding, so "2026/1/5" shows as
    /// Jan.05.2026. A month-first date is refused, and the stamp then stays inactive.
    /// </summary>
    [Theory]
    [InlineData("2026-12-18", "Dec.18.2026")]
    [InlineData("2026/12/18", "Dec.18.2026")]
    [InlineData("2026/1/5", "Jan.05.2026")]
    [InlineData("12/18/2026", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void AStoredStampShowsItsDayOrNothingWhenItCannotBeRead(string? stored, string? shown)
    {
        var card = new EnvelopCardImg();
        Stage.Spawn(card.Build());
        if (stored is not null)
            CardStamp.Save("7", stored);

        card.cardStamp.ShowStamp("7");
        Assert.Equal(shown is not null, card.cardStamp.Node.Active);
        if (shown is not null)
            Assert.Contains(shown, card.cardStamp.Node.All<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AStampIsStoredYearFirstAndShownWithAnEnglishMonth()
    {
        var card = new EnvelopCardImg();
        Stage.Spawn(card.Build());
        WallClock.Now = new DateTime(2026, 2, 3, 23, 59, 0);
        // One call both stores the date and shows the stamp; the second that follows lets the
        // animation reach full alpha.
        card.PlayStampAni("12", null);
        Seconds(1);

        Assert.Equal("2026-02-03", Prefs.GetString("card_12"));
        Assert.Contains("Feb.03.2026", card.cardStamp.Node.All<Label>().Select(label => label.Text));
        Assert.Equal((1f, true), (card.cardStamp.Node.Alpha, card.cardStamp.Node.Active));
    }

    [Fact]
    public void TheFlipButtonsDotStaysUntilTheWordsAreFirstTurnedTo()
    {
        var flip = new FlipBtn(() => { });
        Stage.Spawn(flip.Node);
        // The search takes in inactive nodes, so the dot is found whether or not it is switched on
        // before OnShow.
        var dot = flip.Node.All<Image>(includeInactive: true).First(image => image.Node.Name == "Dot").Node;

        flip.OnShow(0);
        Assert.False(dot.Active);
        flip.OnShow(3);
        Assert.True(dot.Active);
        // A flip that does not bring up the word grid leaves the dot and the flag as they were;
        // only the flip with bibleGridShow true sets the flag, and that must survive the restart.
        flip.OnClickFlip(3, bibleGridShow: false);
        Assert.True(dot.Active && !Record.flipBtnClick);
        flip.OnClickFlip(3, bibleGridShow: true);
        Restart();
        Assert.True(Record.flipBtnClick);
    }
}
