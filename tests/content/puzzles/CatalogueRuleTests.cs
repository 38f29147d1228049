using System.Text.Json;
using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Checks;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Tests.Content.Puzzles;

public sealed class CatalogueRuleTests
{
    [Fact]
    public void EveryFaultyLevelIsNamedAtOnce()
    {
        var theme = Shipped.Themes[0];
        var (first, second) = (theme.Envelopes[0], theme.Envelopes[1]);
        Puzzle[] levels =
        [
            second.Levels[0] with { Rows = 9 },
            second.Levels[1] with { Special = SpecialCell.Bag },
            second.Levels[2] with { Extras = ["GOODS"] },
            first.Levels[1] with { Wheel = "WSA" },
        ];
        Theme[] spoilt = [theme with { Envelopes = [first, second with { Levels = levels }] }];

        Faults.Include(
            Shipped.CatalogueRules.Problems(spoilt, Shipped.Outline.Take(1).ToList()),
            "differ from the source tables",
            "level 5: the words do not span",
            "level 6: no cell can hold",
            "level 7: GOODS cannot be formed",
            "level 8: a wheel of 3 letters is off the curve",
            "level 8: the wheel WSA was used before",
            "SAW is not a word of Psalm 100:3");
    }

    [Theory]
    [InlineData("""[{"n":"God","c":"#C23B5E","es":[{"v":"Amen.","ls":[]}]}]""")]
    [InlineData("""[{"n":"God","c":"#C23B5E","es":[{"f":"Acts 1:1","v":"Amen.","ls":[null]}]}]""")]
    [InlineData("""{"n":"God"}""")]
    public void ACatalogueTheGameWouldDropIsNoCatalogue(string json) =>
        Assert.Throws<JsonException>(() => PuzzleReader.Catalogue(json));

    [Fact]
    public void VerseWordsMustBeWholeDistinctAndFrequent()
    {
        var god = Shipped.Themes[0].Envelopes[0].Levels[0];
        Envelope[] envelopes =
        [
            new(new Passage("Acts 1:1", "The godly love God's word."), [god]),
            new(new Passage("Acts 1:2", "Praise God."), [god, god]),
            new(new Passage("Acts 1:3", "Amen."), [god with { Verse = [] }]),
        ];

        string[] expected =
        [
            "only 3 of 4 levels have a verse word",
            "GOD is not a word of Acts 1:1",
            "GOD is a verse word twice in Acts 1:2",
            "Acts 1:3 has no verse word",
        ];
        Assert.Equal(expected, VerseRules.Problems(envelopes));
    }

    [Theory]
    [InlineData("#FFD060", "John 1:1", "too pale")]
    [InlineData("red", "John 1:1", "#RRGGBB")]
    [InlineData("#203040", "John 1:1", "saved progress")]
    [InlineData("#203040", "John 1:1", "John 1:1 is misquoted")]
    [InlineData("#203040", "John 1:1-4", "one to 3 verses")]
    [InlineData("#203040", "Jn. 1.1", "one to 3 verses")]
    [InlineData("#203040", "John 3:15-17", "John 3:16 is quoted twice")]
    public void AFaultyOutlineIsNamed(string colour, string reference, string problem)
    {
        EnvelopeOutline[] envelopes = [new(new("John 3:16", "True."), 4), new(new(reference, "False."), 4)];
        var theme = new ThemeOutline("God", colour, envelopes);
        Faults.Include(OutlineRules.Problems([theme], _ => "True."), problem);
    }
}
