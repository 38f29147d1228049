namespace Versewheel.Content.Puzzles.Model;

/// <summary>The outlines that suit the board, which is a little wider than tall.</summary>
public static class GridShape
{
    private const int MostExtraColumns = 3;
    private const int LeastFilledPercent = 38;

    public static bool SuitsBoard(int rows, int columns) =>
        rows <= Puzzle.MostRows && columns <= Puzzle.MostColumns && columns - rows is >= 0 and <= MostExtraColumns;

    public static bool IsCompact(int rows, int columns, int cells) =>
        cells * 100 >= rows * columns * LeastFilledPercent;
}
