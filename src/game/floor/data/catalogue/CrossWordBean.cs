using System.Globalization;

namespace Versewheel.Floor.Data.Catalogue;

/// <summary>
/// A word's place on the grid, read from "column,row,h|v,WORD". A faulty text is logged and has no word.
/// </summary>
public sealed class CrossWordBean
{
    public CrossWordBean(string? text)
    {
        if (Read(text) is { } problem)
            Log.E(this, "parse error, " + problem);
    }

    public int colIndex { get; private set; }

    public int rowIndex { get; private set; }

    public CrossDirection direction { get; private set; }

    public string? word { get; private set; }

    /// <summary>Where its letter number <paramref name="index"/> lies.</summary>
    public (int Row, int Column) SlotOf(int index) =>
        direction == CrossDirection.Vertical ? (rowIndex + index, colIndex) : (rowIndex, colIndex + index);

    /// <summary>Whether it has a word, all of which lies on a grid of this size.</summary>
    public bool FitsIn(int rows, int columns)
    {
        if (string.IsNullOrEmpty(word) || rowIndex < 0 || colIndex < 0 || rowIndex >= rows || colIndex >= columns)
            return false;

        return word.Length <= (direction == CrossDirection.Vertical ? rows - rowIndex : columns - colIndex);
    }

    private string? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "input string is null";

        string[] pieces = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length != 4)
            return $"str:{text}, split length:{pieces.Length}";

        bool hasRow = int.TryParse(pieces[1], CultureInfo.InvariantCulture, out int row);
        rowIndex = row;
        if (!hasRow || !int.TryParse(pieces[0], CultureInfo.InvariantCulture, out int column))
            return $"str:{text}, index parse error";

        colIndex = column;
        if (pieces[2] is not ("h" or "H" or "v" or "V"))
            return $"str:{text}, direction parse error";

        direction = pieces[2] is "v" or "V" ? CrossDirection.Vertical : CrossDirection.Horizontal;
        word = pieces[3];
        return null;
    }
}
