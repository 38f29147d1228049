/*
 * Checks that a puzzle's placed words form one crossword that fills its stated size. Problems maps
 * each cell to the letters laid on it, then looks for clashes, stray contacts, a wrong outline,
 * separate parts and doubled marks. The helpers rely on its first check, which stops at a puzzle
 * without readable words.
 */
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>What makes placed words one sound crossword.</summary>
public static class GridRules
{
    public static IEnumerable<string> Problems(Puzzle puzzle)
    {
        Placement[] words = [.. puzzle.Placed];
        // Stopping here is needed: Outline takes the minimum of the cells and IsConnected reads
        // the first word, and both would throw on an empty puzzle.
        if (words.Length == 0 || words.Any(word => word.Word.Length == 0))
        {
            yield return "a placed word is missing or unreadable";
            yield break;
        }

        // A crossing cell gets a letter from each of its words; they clash only if the letters
        // differ.
        var letters = words.SelectMany(word => word.Cells.Zip(word.Word))
            .ToLookup(pair => pair.First, pair => pair.Second);
        Cell[] cells = [.. letters.Select(cell => cell.Key)];
        foreach (var clash in letters.Where(cell => cell.Distinct().Count() > 1))
            yield return $"two letters clash at {Describe(clash.Key)}";

        foreach (string problem in Neighbours(words, cells).Concat(Outline(puzzle, cells)))
            yield return problem;

        if (!IsConnected(words))
            yield return "the grid is not connected";
        if (puzzle.Bonus.Any(bonus => puzzle.Verse.Any(bonus.Crosses)))
            yield return "a cell would carry both a verse and a bonus mark";
    }

    /// <summary>Each pair of touching letters must follow each other in exactly one word.</summary>
    private static IEnumerable<string> Neighbours(Placement[] words, Cell[] cells)
    {
        // Each letter but a word's last gives a link in the word's direction, so a word of three
        // letters gives two.
        var links = words.SelectMany(word => word.Cells.SkipLast(1).Select(cell => (cell, word.Down)))
            .ToLookup(link => link);
        // A count of 0 means that two words lie side by side without forming a word there, and 2
        // or more that words overlap along the same line.
        return from cell in cells
               from down in (bool[])[false, true]
               where cells.Contains(cell.Step(down)) && links[(cell, down)].Count() != 1
               select $"the letters that touch at {Describe(cell)} do not belong to one word";
    }

    private static IEnumerable<string> Outline(Puzzle puzzle, Cell[] cells)
    {
        string size = $"{puzzle.Rows} rows by {puzzle.Columns} columns";
        // The words must start at column 0 and row 0 and reach the far edges: with 5 columns and 4
        // rows, the last cell is column 4, row 3. An empty outer row or column is thus refused.
        var first = new Cell(cells.Min(cell => cell.Column), cells.Min(cell => cell.Row));
        var last = new Cell(cells.Max(cell => cell.Column), cells.Max(cell => cell.Row));
        if (first != default || last != new Cell(puzzle.Columns - 1, puzzle.Rows - 1))
            yield return $"the words do not span exactly {size}";
        if (!GridShape.SuitsBoard(puzzle.Rows, puzzle.Columns))
            yield return $"{size} does not suit the board";
        if (!GridShape.IsCompact(puzzle.Rows, puzzle.Columns, cells.Length))
            yield return "the grid is too sparse";
    }

    /// <summary>
    /// Spreads from the first word over crossings. The list grows while the loop walks it, and
    /// Except leaves out words already reached, so the loop ends once no new word turns up.
    /// </summary>
    private static bool IsConnected(Placement[] words)
    {
        List<Placement> reached = [words[0]];
        for (int index = 0; index < reached.Count; index++)
            reached.AddRange([.. words.Where(reached[index].Crosses).Except(reached)]);
        return words.All(reached.Contains);
    }

    private static string Describe(Cell cell) => $"column {cell.Column}, row {cell.Row}";
}
