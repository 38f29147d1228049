/*
 * Checks how comma- and tab-separated text is cut into rows and cells, comparing each result as
 * one flat string.
 */
namespace Versewheel.Tests.Framework;

public sealed class TableTests
{
    /// <summary>
    /// Every row ends with an extra empty cell, seen as the closing bar. Quotes are stripped only
    /// when they enclose the whole cell, and doubled ones inside stay doubled. A comment mark
    /// counts only at the very start of a line.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\nc", "a|b|;c|")]
    [InlineData("a,b,", "a|b|")]
    [InlineData("a,,b", "a||b|")]
    [InlineData(" \"a,b\" , c ", "a,b|c |")]
    [InlineData("\"say \"\"hi\"\"\",x", "say \"\"hi\"\"|x|")]
    [InlineData("\"a\"b,\"c", "\"a\"b|\"c|")]
    [InlineData("#no\n//no\n #yes", "#yes|")]
    [InlineData("\r\n", null)]
    public void CsvIsCutIntoCells(string text, string? rows) => Assert.Equal(rows, Show(CsvUtil.LoadCsv(text)));

    [Theory]
    [InlineData("a\t\tb\t\n#c", "a||b|;#c")]
    [InlineData("", null)]
    public void TsvKeepsEveryPiece(string text, string? rows) => Assert.Equal(rows, Show(TsvUtil.LoadTsv(text)));

    /// <summary>
    /// Keeps a null table apart from an empty one, as the loaders return null when there are no
    /// rows.
    /// </summary>
    private static string? Show(List<List<string>>? rows) =>
        rows is null ? null : string.Join(';', rows.Select(row => string.Join('|', row)));
}
