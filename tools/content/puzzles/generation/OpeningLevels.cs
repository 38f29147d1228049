using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>The first envelope of every plan, laid out by hand in the plainest words there are.</summary>
public static class OpeningLevels
{
    /// <summary>The only two-letter word that the wheel passes, and only on the first level.</summary>
    public const string TutorialWord = "GO";

    public static IReadOnlyList<Puzzle> All { get; } =
    [
        new(3, 3, "GOD", [Down(2, 0, "DOG"), Down(0, 0, TutorialWord)]) { Verse = [Across(0, 0, "GOD")] },
        new(3, 3, "SAW", [Down(2, 0, "WAS")]) { Verse = [Across(0, 0, "SAW")] },
        new(3, 3, "EAT", [Across(0, 0, "EAT"), Down(1, 0, "ATE"), Across(0, 2, "TEA")]),
        new(3, 4, "ARE", [Across(0, 0, "ARE"), Down(2, 0, "EAR"), Across(1, 2, "ERA")]),
    ];

    private static Placement Across(int column, int row, string word) => new(new Cell(column, row), Down: false, word);

    private static Placement Down(int column, int row, string word) => new(new Cell(column, row), Down: true, word);
}
