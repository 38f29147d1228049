/*
 * Keeps the paths in one place, so that the files PuzzlesVerb writes are the ones PuzzleCookbook
 * bakes; callers resolve them with ContentTree.PathOf.
 */
namespace Versewheel.Content.Puzzles;

/// <summary>Where the puzzles and their sources lie, relative to the repository.</summary>
public static class PuzzleFiles
{
    public const string Themes = "content/levels/themes.tsv";
    public const string Verses = "content/levels/verses.tsv";
    public const string Months = "content/daily/months.tsv";
    public const string Lexicon = "content/words/lexicon.tsv";
    public const string BlockedWords = "content/words/blocked.txt";
    public const string CherishedWords = "content/words/cherished.txt";
    public const string PlainWords = "content/words/plain.txt";

    public static string Catalogue(string name) => $"content/levels/{name}.json";

    /// <summary>
    /// The month is padded to two digits, so month 3 lies in content/daily/03.
    /// </summary>
    public static string DailyLevels(int month) => $"content/daily/{month:D2}/DC_level.json";

    public static string DailyCards(int month) => $"content/daily/{month:D2}/DC_card.tsv";
}
