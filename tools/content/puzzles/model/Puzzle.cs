namespace Versewheel.Content.Puzzles.Model;

/// <summary>One crossword with its wheel, main or daily.</summary>
public sealed record Puzzle(int Rows, int Columns, string Wheel, IReadOnlyList<Placement> Answers)
{
    public const int MostRows = 10;
    public const int MostColumns = 10;
    public const int MostLetters = 7;
    public const int ShortestWord = 3;

    public SpecialCell Special { get; init; }

    public IReadOnlyList<Placement> Bonus { get; init; } = [];

    public IReadOnlyList<Placement> Verse { get; init; } = [];

    /// <summary>The words the wheel accepts that are not on the grid.</summary>
    public IReadOnlyList<string> Extras { get; init; } = [];

    public IEnumerable<Placement> Placed => Answers.Concat(Marked);

    /// <summary>The words whose cells carry a mark, which no special cell may cover.</summary>
    public IEnumerable<Placement> Marked => Bonus.Concat(Verse);

    public IEnumerable<string> Words => Placed.Select(placement => placement.Word);

    /// <summary>Whether the bee's guide can be shown on this puzzle.</summary>
    public bool TeachesBee => Answers.Any(answer => answer.Word == Month.GuideWord && StartsFree(answer));

    public bool HasSizeOf(Puzzle other) => (Rows, Columns) == (other.Rows, other.Columns);

    public IEnumerable<Placement> Through(Cell cell) => Placed.Where(placement => placement.Cells.Contains(cell));

    /// <summary>Whether the daily board can give away this word's first letter, which must be no crossing.</summary>
    public bool StartsFree(Placement placement) => Through(placement.Start).Count() == 1;
}
