using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Checks;
using Versewheel.Content.Puzzles.Generation;

namespace Versewheel.Tests.Content.Puzzles;

public sealed class GeneratorTests
{
    [Fact]
    public void OneSeedGivesOneCatalogueAndItKeepsTheRules()
    {
        var outline = Shipped.Outline.Take(3).ToList();
        var ranking = VerseWordRanking.Load(Shipped.Tree);
        string Generate(int seed) => PuzzleWriter.Write(
            new CatalogueGenerator(Shipped.Vocabulary, ranking, Shipped.Curve, new Random(seed)).Generate(outline));

        string json = Generate(1);

        Assert.Equal(json, Generate(1));
        Assert.NotEqual(json, Generate(2));
        Assert.Empty(Shipped.CatalogueRules.Problems(PuzzleReader.Catalogue(json), outline));
    }

    [Fact]
    public void OneSeedGivesOneMonthAndItKeepsTheRules()
    {
        static string Generate() =>
            PuzzleWriter.Write(new DailyGenerator(Shipped.Vocabulary, new Random(1)).Generate([(2, "#203040")])[0]);

        string json = Generate();

        Assert.Equal(json, Generate());
        Assert.Empty(new DailyRules(new WordRules(Shipped.Vocabulary)).Problems([PuzzleReader.Month(2, json)]));
    }
}
