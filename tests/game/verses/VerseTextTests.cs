/*
 * Covers the verse puzzle's text with its blanks, and the grid of word tiles. The text tests build
 * a VersePuzzleContent on the stage, call Init with a verse and its words, and let two frames pass
 * before they look at the result. Whether a word is really hidden is judged from a screen capture,
 * by counting dark pixels inside a box taken from the label's character positions. The grid test
 * works from tile positions and lookups alone.
 */
using Versewheel.Engine.Rendering;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Tests.Verses;

public sealed class VerseTextTests : StageTest
{
    /// <summary>
    /// Matching ignores case but needs a whole word, so LOVE finds nothing in "beloved". Blanks
    /// follow the verse, not the word list: FLOCK FEAR comes out as FEAR, then FLOCK. A repeated
    /// word is blanked once, the "I" of the fourth verse gets no blank, and a word that is absent
    /// is passed over.
    /// </summary>
    [Theory]
    [InlineData("Fear not, little flock.", "FLOCK FEAR", "FEAR:Fear FLOCK:flock")]
    [InlineData("Love is love, and love abides.", "LOVE", "LOVE:Love")]
    [InlineData("This is my beloved Son.", "LOVE SON", "SON:Son")]
    [InlineData("I am the way.", "I WAY", "WAY:way")]
    [InlineData("In the beginning.", "LIGHT", "")]
    public void EachWordIsBlankedAtItsFirstWholeMatchInTheOrderOfTheText(string verse, string words, string blanks)
    {
        var content = new VersePuzzleContent();
        Stage.Spawn(content.Build().At(Place.Center(600, 420)));
        List<string> made = [];
        content.Init(verse + "\n\n", [.. words.Split(' ')], (word, holder) => made.Add($"{word}:{holder.text}"));
        Frames(2);

        Assert.Equal(blanks.Split(' ', StringSplitOptions.RemoveEmptyEntries), made);
    }

    [Fact]
    public void AHiddenWordShowsNeitherPastItsBlankNorOverThePunctuationBesideItUntilTheBlankMelts()
    {
        // The ink count looks for dark pixels, so the verse needs a light ground behind it.
        Stage.Spawn(new Image(Palette.Cream).At("Paper", Place.Fill).Node);
        var content = new VersePuzzleContent();
        Stage.Spawn(content.Build().At(Place.Center(600, 420)));
        List<VersePuzzlePlaceHolder> blanks = [];
        content.Init("Fear not, little flock; be glad.\n\n", ["FLOCK"], (_, holder) => blanks.Add(holder));
        Frames(2);

        var verse = content.Node.All<Label>().Single(label => label.Node.Name == "Verse");
        int word = verse.PlainText.IndexOf("flock", StringComparison.Ordinal);
        // "flock" has five letters, so word + 4 is its last one and word + 5 the semicolon.
        var box = verse.CharacterBox(word).Union(verse.CharacterBox(word + 4));
        // The box reaches 4 units past the word on the left but, being only 2 wider, ends 2 units
        // short of its right edge. That keeps the semicolon's ink out of a count that must be
        // zero.
        var around = new Rect(box.X - 4, box.Y - 10, box.Width + 2, box.Height + 20);
        Assert.Equal(0, InkIn(verse, around));
        Assert.True(InkIn(verse, verse.CharacterBox(word + 5)) > 0, "the semicolon after the blank is covered");

        Assert.Single(blanks).PlayAni();
        Seconds(1.5);
        Assert.True(InkIn(verse, box) > 0, "the word did not show when its blank melted");
    }

    /// <summary>
    /// Counts the pixels in a box, given in the label's own space, whose red and green are both
    /// under 110; blue is not looked at. Min must map to the smaller screen x and y, or the loops
    /// never run and the result is 0.
    /// </summary>
    private static int InkIn(Label label, Rect box)
    {
        using var picture = Capture.OfScreen();
        var (from, to) = (Screen.FromWorld(label.Node.ToWorld(box.Min)), Screen.FromWorld(label.Node.ToWorld(box.Max)));
        int ink = 0;
        for (int y = (int)from.Y; y <= (int)to.Y; y++)
        {
            for (int x = (int)from.X; x <= (int)to.X; x++)
                ink += picture.ColorAt(new Vector2(x, y)) is { Red: < 110, Green: < 110 } ? 1 : 0;
        }

        return ink;
    }

    [Fact]
    public void FiveTilesFillTwoColumnsRowByRowAndAreSetOnlyOnce()
    {
        var panel = new BibleWordGridPanel();
        Stage.Spawn(panel.Build());
        List<string> words = ["LORD", "LIGHT", "WORD", "LIFE", "LOVE"];
        panel.SetWords(words);
        // The second call must change nothing, which the missing OTHER tile confirms below.
        panel.SetWords(["OTHER"]);
        var grid = panel.bibleWordGrid;
        var slots = words.Select(word => grid.GetDragItemView(word)!.Node.AnchoredPosition).ToList();

        // Distinct keeps the order of first appearance, so an index into these arrays is a column
        // or row number. LOVE, the fifth tile, lands in column 0 of row 2.
        float[] columns = [.. slots.Select(slot => slot.X).Distinct()];
        float[] rows = [.. slots.Select(slot => slot.Y).Distinct()];
        Assert.Equal((2, 3), (columns.Length, rows.Length));
        Assert.Equal([0, 1, 0, 1, 0], slots.Select(slot => Array.IndexOf(columns, slot.X)));
        Assert.Equal([0, 0, 1, 1, 2], slots.Select(slot => Array.IndexOf(rows, slot.Y)));
        Assert.Null(grid.GetDragItemView("OTHER"));

        // The lookup ignores case, and a disposed tile must no longer be found.
        var lord = grid.GetDragItemView("Lord");
        Assert.Equal("LORD", lord?.word);
        lord!.Dispose();
        Assert.Null(grid.GetDragItemView("Lord"));
    }
}
