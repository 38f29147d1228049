/*
 * Checks the parsing of placed words and saved special cells, the countdown formula and the layout
 * of a grid, on plain objects without a board.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Play.Board;

namespace Versewheel.Tests.Play.Board;

public sealed class PlacedWordTests : StageTest
{
    /// <summary>
    /// The row is read before the column: "x,4" still keeps row 4, while "3,x" keeps neither. Empty
    /// parts are dropped, so ",3,, 4,V,Love," has four, but " v" with its space is no direction.
    /// Five parts are refused before anything is read.
    /// </summary>
    [Theory]
    [InlineData("3,4,h,WORD", 3, 4, CrossDirection.Horizontal, "WORD")]
    [InlineData(",3,, 4,V,Love,", 3, 4, CrossDirection.Vertical, "Love")]
    [InlineData("3,4, v,WORD", 3, 4, CrossDirection.Horizontal, null)]
    [InlineData("x,4,h,WORD", 0, 4, CrossDirection.Horizontal, null)]
    [InlineData("3,x,h,WORD", 0, 0, CrossDirection.Horizontal, null)]
    [InlineData("3,4,h,A,B", 0, 0, CrossDirection.Horizontal, null)]
    [InlineData(null, 0, 0, CrossDirection.Horizontal, null)]
    public void APlacedWordKeepsWhatWasReadBeforeAFault(
        string? text, int column, int row, CrossDirection direction, string? word)
    {
        Log.logPavexStack = true;
        var bean = new CrossWordBean(text);

        Assert.Equal((column, row, direction, word), (bean.colIndex, bean.rowIndex, bean.direction, bean.word));
        Assert.Equal(word is null ? 1 : 0, Errors.Count);
        Errors.Clear();
    }

    /// <summary>
    /// Four fields are the least that is accepted; a missing or unreadable fifth becomes 0.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,5,1", "1,2,3,5,1")]
    [InlineData("2,0,1,-2", "2,0,1,-2,0")]
    [InlineData("0,1,1,3,often", "0,1,1,3,0")]
    [InlineData("1,,,5,1", null)]
    [InlineData("1,2,3", null)]
    [InlineData("", null)]
    public void ASpecialCellIsReadBackOnlyWithItsPosition(string saved, string? expected) =>
        Assert.Equal(expected, FunnyInfoBean.Parse(saved)?.ToString());

    /// <summary>
    /// Three fifths are rounded up, so 6 words give 4. As a float, 0.6 lies slightly high, and 25
    /// times it lands just above 15, which makes 16.
    /// </summary>
    [Fact]
    public void TheCountdownIsThreeFifthsOfTheWordsInSinglePrecision() =>
        Assert.Equal([1, 3, 4, 6, 9, 16], new[] { 1, 5, 6, 10, 15, 25 }.Select(FunnyInfoBean.CountFor));

    [Fact]
    public void AGridIsCentredAndFitsItsTighterSideUpToTheCap()
    {
        // Three boxes and two gaps of a tenth need 3.2 box widths, and 320 / 3.2 is 100. Columns
        // are then 110 apart, so column 2 lies 110 right of the middle and row 1 half a step, 55,
        // below it.
        var wide = new BoardLayout(new Vector2(320, 500), rows: 2, columns: 3, spacing: 0.1f, maxSize: 200);
        var capped = new BoardLayout(new Vector2(320, 500), rows: 2, columns: 3, spacing: 0.1f, maxSize: 80);

        Assert.Equal((100, 80), (MathF.Round(wide.boxSize), capped.boxSize));
        Assert.Equal(new Vector2(110, -55), Vector2.Round(wide.CenterOf(1, 2)));
    }
}
