namespace Versewheel.Play.Board;

/// <summary>
/// Which cells of a half-played level are revealed: a row of characters for each row of the grid, "1" for a revealed
/// cell, "0" for a hidden one and a space where there is no cell.
/// </summary>
public sealed class SavedGrid(List<char[]> rows)
{
    private const char Revealed = '1';
    private const char Hidden = '0';
    private const char NoCell = ' ';

    public List<char[]> Rows { get; } = rows;

    public static SavedGrid Of(BoxView?[,] cells) => new([
        .. Enumerable.Range(0, cells.GetLength(0)).Select(row =>
            Enumerable.Range(0, cells.GetLength(1)).Select(column => MarkOf(cells[row, column])).ToArray()),
    ]);

    /// <summary>Only the first row's length is compared; a shorter later one merely has cells missing.</summary>
    public bool HasSize(int rows, int columns) => Rows.Count == rows && Rows[0].Length == columns;

    public bool Reveals(BoxView cell) => Holds(cell) && Rows[cell.rowIndex][cell.colIndex] == Revealed;

    /// <summary>Takes over a cell's present state. False when the rows have no place for it.</summary>
    public bool Record(BoxView cell)
    {
        if (!Holds(cell))
            return false;

        Rows[cell.rowIndex][cell.colIndex] = MarkOf(cell);
        return true;
    }

    private static char MarkOf(BoxView? cell) => cell is null ? NoCell : cell.isAnswered ? Revealed : Hidden;

    private bool Holds(BoxView cell) => cell.rowIndex < Rows.Count && cell.colIndex < Rows[cell.rowIndex].Length;
}
