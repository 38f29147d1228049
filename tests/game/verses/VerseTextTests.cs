using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Tests.Verses;

public sealed class VerseTextTests : StageTest
{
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
    public void FiveTilesFillTwoColumnsRowByRowAndAreSetOnlyOnce()
    {
        var panel = new BibleWordGridPanel();
        Stage.Spawn(panel.Build());
        List<string> words = ["LORD", "LIGHT", "WORD", "LIFE", "LOVE"];
        panel.SetWords(words);
        panel.SetWords(["OTHER"]);
        var grid = panel.bibleWordGrid;
        var slots = words.Select(word => grid.GetDragItemView(word)!.Node.AnchoredPosition).ToList();

        float[] columns = [.. slots.Select(slot => slot.X).Distinct()];
        float[] rows = [.. slots.Select(slot => slot.Y).Distinct()];
        Assert.Equal((2, 3), (columns.Length, rows.Length));
        Assert.Equal([0, 1, 0, 1, 0], slots.Select(slot => Array.IndexOf(columns, slot.X)));
        Assert.Equal([0, 0, 1, 1, 2], slots.Select(slot => Array.IndexOf(rows, slot.Y)));
        Assert.Null(grid.GetDragItemView("OTHER"));

        var lord = grid.GetDragItemView("Lord");
        Assert.Equal("LORD", lord?.word);
        lord!.Dispose();
        Assert.Null(grid.GetDragItemView("Lord"));
    }
}
