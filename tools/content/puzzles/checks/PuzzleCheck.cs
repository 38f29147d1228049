using System.Text.Json;
using Versewheel.Content.Baking;
using Versewheel.Content.Checks;
using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>
/// Holds the committed levels, daily puzzles, passages and lexicon to their rules. Without the scowl package a wheel
/// is held only to accepting the lexicon's words, and without bible-kjv the quotations are not compared.
/// </summary>
public sealed class PuzzleCheck : IContentCheck
{
    public string Name => "puzzles";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        string Read(string path) => File.ReadAllText(tree.PathOf(path));

        var vocabulary = Vocabulary.Load(tree);
        var outlines = Outlines.Themes(tree);
        var words = new WordRules(vocabulary);
        var months = Enumerable.Range(1, 12);
        return
        [
            .. vocabulary.Lexicon.Words.Intersect(vocabulary.Blocked).Select(word => $"lexicon: {word} is blocked"),
            .. Of("themes", () => OutlineRules.Problems(outlines, KingJames.Quote)),
            .. Curve.Plans.SelectMany(curve => Of(curve.Catalogue, () => new CatalogueRules(words, curve)
                .Problems(PuzzleReader.Catalogue(Read(PuzzleFiles.Catalogue(curve.Catalogue))), outlines))),
            .. Of("daily", () => new DailyRules(words)
                .Problems([.. months.Select(month =>
                    PuzzleReader.Month(month, Read(PuzzleFiles.DailyLevels(month))))])),
            .. months.SelectMany(month => Of($"month {month} cards", () =>
                CardTableRules.Problems(month, Read(PuzzleFiles.DailyCards(month))))),
        ];
    }

    /// <summary>A file that cannot be read is one more problem, so that the other files are still checked.</summary>
    private static IEnumerable<string> Of(string subject, Func<IEnumerable<string>> check)
    {
        try
        {
            return [.. check().Select(problem => $"{subject}: {problem}")];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [$"{subject}: {error.Message}"];
        }
    }
}
