/*
 * Regenerates the catalogues and the daily levels from a seed and overwrites the committed files.
 * Run checks the argument and the word lists, draws everything from Generate into memory, and only
 * then writes. The months' card tables are not touched.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Words;
using Versewheel.Content.Verbs;

namespace Versewheel.Content.Puzzles;

/// <summary>Generates every puzzle anew. Saved boards refer to the committed ones, so no build does this.</summary>
public sealed class PuzzlesVerb : IVerb
{
    private const int ShippedSeed = 316;

    public string Name => "puzzles";

    public string Usage => "[SEED] - replaces the level catalogues and daily puzzles (needs the scowl package)";

    public int Run(ContentTree tree, string[] arguments)
    {
        int seed = ShippedSeed;
        // TryParse writes straight into seed, so the shipped seed stands only when no argument is
        // given.
        if (arguments.Length > 1 || (arguments.Length == 1 && !int.TryParse(arguments[0], out seed)))
            throw new ContentException("The only argument is the seed, a whole number.");
        if (!Scowl.IsInstalled)
            throw new ContentException("Generating puzzles needs the word lists of the scowl package.");

        // Nothing is written until everything is made, so a failure leaves the old set whole.
        var files = Generate(tree, seed).ToList();
        foreach (var (path, text) in files)
            File.WriteAllText(tree.PathOf(path), text);

        Console.WriteLine($"{files.Count} files written from seed {seed}");
        return 0;
    }

    /// <summary>
    /// This is an iterator, so its work happens as Run's ToList draws the items; without that call,
    /// files would be written while later ones were still being made.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Generate(ContentTree tree, int seed)
    {
        var vocabulary = Vocabulary.Load(tree);
        var ranking = VerseWordRanking.Load(tree);
        var outlines = Outlines.Themes(tree);
        foreach (var curve in Curve.Plans)
        {
            // Each plan takes the next seed and the daily levels take the one after the last plan:
            // with two plans and seed 316, they would get 316, 317 and 318. Adding or moving a
            // plan therefore changes the puzzles of those behind it.
            var themes = new CatalogueGenerator(vocabulary, ranking, curve, new Random(seed++)).Generate(outlines);
            yield return (PuzzleFiles.Catalogue(curve.Catalogue), PuzzleWriter.Write(themes));
        }

        foreach (var month in new DailyGenerator(vocabulary, new Random(seed)).Generate(Outlines.Months(tree)))
            yield return (PuzzleFiles.DailyLevels(month.Number), PuzzleWriter.Write(month));
    }
}
