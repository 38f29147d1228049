namespace Versewheel.Content.Puzzles.Model;

/// <summary>A month of the daily challenge: the guide level, then one level for each day.</summary>
public sealed record Month(int Number, string Colour, IReadOnlyList<Puzzle> Levels)
{
    /// <summary>The word that the first bee sits on while its guide is shown.</summary>
    public const string GuideWord = "BESIDE";

    public const int FewestWords = 8;

    private const int LeapYear = 2024;

    public IEnumerable<Puzzle> Days => Levels.Skip(1);

    public static int DaysIn(int month) => DateTime.DaysInMonth(LeapYear, month);
}
