namespace Versewheel.Content.Puzzles.Model;

/// <summary>What the board needs of a level before it can show the level's special cell.</summary>
public static class SpecialCellRules
{
    /// <summary>The ids of the levels on which a tutorial or a prompt opens, and no other guide may.</summary>
    public static IReadOnlyList<int> BusyLevels { get; } = [0, 2, 11, 19, 23, 24, 44, 49, 69];

    public static IEnumerable<string> Problems(Puzzle puzzle)
    {
        if (puzzle.Special == SpecialCell.None)
            yield break;

        if (!HasEligibleCell(puzzle))
            yield return $"no cell can hold its special cell ({puzzle.Special})";

        if (puzzle.Special != SpecialCell.Eddy)
            yield break;

        // Marked words survive the eddy, so too many of them would restart its countdown at zero.
        if (puzzle.Marked.Count() >= Countdown(puzzle))
            yield return "its verse and bonus words use up the eddy's countdown";

        var marked = MarkedCells(puzzle);
        foreach (var answer in puzzle.Answers.Where(answer => answer.Cells.All(marked.Contains)))
            yield return $"{answer.Word} lies wholly on cells that the eddy cannot empty";
    }

    private static int Countdown(Puzzle puzzle) => (int)MathF.Ceiling(puzzle.Placed.Count() * 0.6f);

    private static HashSet<Cell> MarkedCells(Puzzle puzzle) => [.. puzzle.Marked.SelectMany(word => word.Cells)];

    private static bool HasEligibleCell(Puzzle puzzle)
    {
        var (shortest, longest) = puzzle.Special switch
        {
            SpecialCell.Butterfly => (4, 6),
            SpecialCell.Eddy => (4, 7),
            SpecialCell.Bag => (5, 7),
            _ => (0, 0),
        };

        return puzzle.Answers.SelectMany(answer => answer.Cells).Except(MarkedCells(puzzle))
            .Any(cell => puzzle.Through(cell).All(word => word.Word.Length >= shortest && word.Word.Length <= longest));
    }
}
