using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Checks;
using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Tests.Content.Puzzles;

/// <summary>The committed puzzles and their sources: sound data for a test to spoil.</summary>
internal static class Shipped
{
    public static ContentTree Tree { get; } = ContentTree.Locate();

    public static Vocabulary Vocabulary { get; } = Vocabulary.Load(Tree);

    public static IReadOnlyList<ThemeOutline> Outline { get; } = Outlines.Themes(Tree);

    public static Curve Curve => Curve.Plans[0];

    public static CatalogueRules CatalogueRules => new(new WordRules(Vocabulary), Curve);

    public static IReadOnlyList<Theme> Themes => PuzzleReader.Catalogue(Read(PuzzleFiles.Catalogue(Curve.Catalogue)));

    public static Month January => PuzzleReader.Month(1, Read(PuzzleFiles.DailyLevels(1)));

    public static string Read(string path) => File.ReadAllText(Tree.PathOf(path));
}
