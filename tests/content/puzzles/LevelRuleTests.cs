using System.Text.Json;
using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Checks;
using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Tests.Content.Puzzles;

public sealed class LevelRuleTests
{
    // S T A R
    // A   R
    // T   T
    private const string Sound = "0,0,h,STAR 0,0,v,SAT 2,0,v,ART";

    private static readonly WordRules Words = new(new Vocabulary(
        new Lexicon(
            [.. "STAR SAT ART ARTS AT".Split(' ').Select(word => new LexiconEntry(word, "noun", "A word.", []))]),
        new HashSet<string> { "TSAR" },
        new Dictionary<string, int> { ["RAT"] = 10, ["TSAR"] = 50 }));

    [Fact]
    public void ASoundLevelHasNoProblems()
    {
        var level = Level(3, 4, Sound) with { Special = SpecialCell.Eddy };
        Assert.Empty(GridRules.Problems(level).Concat(Words.Problems(level)).Concat(SpecialCellRules.Problems(level)));
    }

    [Theory]
    [InlineData(3, 4, "0,0,h,STAR 1,0,v,SAT", "clash at column 1, row 0")]
    [InlineData(3, 4, Sound + " 1,0,v,TAR", "touch at column 0, row 1")]
    [InlineData(3, 4, Sound + " 1,0,h,TAR", "touch at column 1, row 0")]
    [InlineData(3, 4, "0,0,h,STAR 0,2,h,ART", "not connected")]
    [InlineData(3, 3, Sound, "do not span")]
    [InlineData(4, 4, Sound, "do not span")]
    [InlineData(4, 3, "0,0,v,STAR 0,0,h,SAT", "does not suit")]
    [InlineData(10, 11, Sound, "does not suit")]
    [InlineData(7, 7, "0,0,h,STARTER 0,0,v,STARTED", "too sparse")]
    [InlineData(3, 4, Sound + " 0,0,x,RAT", "unreadable")]
    public void AFaultyGridIsNamed(int rows, int columns, string words, string problem) =>
        Faults.Include(GridRules.Problems(Level(rows, columns, words)), problem);

    [Theory]
    [InlineData("trsa", Sound, "ARTS RAT", "capitals")]
    [InlineData("TRSAEIOU", Sound, "ARTS RAT", "3 to 7")]
    [InlineData("STAR", Sound, "ARTS RAT", "not shuffled")]
    [InlineData("TRSA", Sound, "ARTS RAT TART", "TART cannot be formed")]
    [InlineData("TRSA", Sound, "ARTS RAT SAT", "SAT is listed twice")]
    [InlineData("TRSA", Sound, "ARTS RAT TSAR", "TSAR is blocked")]
    [InlineData("TRSA", Sound, "ARTS", "RAT is refused")]
    [InlineData("TRSA", Sound + " 0,0,h,AT", "ARTS RAT", "AT is too short")]
    [InlineData("TRSA", Sound + " 0,0,h,RAT", "ARTS", "RAT is not in the lexicon")]
    [InlineData("TRSA", Sound + " 0,0,h,ARTS", "RAT", "ART is placed together with ARTS")]
    public void AFaultyWordIsNamed(string wheel, string words, string extras, string problem) =>
        Faults.Include(Words.Problems(Level(3, 4, words) with { Wheel = wheel, Extras = extras.Split(' ') }), problem);

    [Fact]
    public void BlockingTooManyEverydayWordsIsAProblem() =>
        Faults.Include(Words.Refusals([Level(3, 4, Sound)]), "1 of 2 everyday words");

    [Theory]
    [InlineData(SpecialCell.Bag, Sound, "", "no cell can hold")]
    [InlineData((SpecialCell)4, Sound, "", "no cell can hold")]
    [InlineData(SpecialCell.Butterfly, "0,0,v,SAT 2,0,v,ART", "0,0,h,STAR", "no cell can hold")]
    [InlineData(SpecialCell.Butterfly, "0,0,h,STARTER", "", "no cell can hold")]
    [InlineData(SpecialCell.Eddy, "0,0,h,STAR", "0,0,v,SAT 2,0,v,ART", "countdown")]
    [InlineData(SpecialCell.Eddy, "0,0,h,SAT", "0,0,v,STAR 1,0,v,ART 2,0,v,TAR", "SAT lies wholly")]
    public void ASpecialCellThatCannotWorkIsNamed(SpecialCell special, string answers, string bonus, string problem)
    {
        var level = Level(3, 4, answers) with { Special = special, Bonus = Level(3, 4, bonus).Answers };
        Faults.Include(SpecialCellRules.Problems(level), problem);
    }

    [Fact]
    public void ABonusWordMayNotCrossTheVerseWord()
    {
        var words = Level(3, 4, Sound).Answers;
        var level = Level(3, 4, "") with { Verse = [words[0]], Bonus = [words[1]], Answers = [words[2]] };
        Faults.Include(GridRules.Problems(level), "both a verse and a bonus mark");
    }

    [Theory]
    [InlineData(0, "the tutorial lacks GO")]
    [InlineData(2, "compete with the dialog")]
    [InlineData(3, "no bonus word and no special cell")]
    [InlineData(500, "4 letters is off the curve")]
    [InlineData(1000, "3 words are off the curve")]
    public void ALevelInTheWrongPlaceIsNamed(int id, string problem)
    {
        var level = Level(3, 4, Sound) with { Special = SpecialCell.Butterfly };
        Faults.Include(CurveRules.Problems(level, id, Shipped.Curve), problem);
    }

    [Fact]
    public void AWordMustRestFiveLevelsAndRetiresAfterThirty()
    {
        // The wheels differ in length only so that none repeats.
        static List<string> LastOf(int levels, int every)
        {
            var variety = new VarietyRules(graceLevels: 0);
            return Enumerable.Range(0, levels)
                .Select(id => Level(3, 4, id % every == 0 ? "0,0,h,STAR" : "") with { Wheel = new string('A', id) })
                .Select(variety.ProblemsOfNext)
                .ToList()[^1];
        }

        Faults.Include(LastOf(levels: 6, every: 5), "STAR returns within 5");
        Assert.Empty(LastOf(levels: (29 * 6) + 1, every: 6));
        Faults.Include(LastOf(levels: (30 * 6) + 1, every: 6), "more than 30 levels");
    }

    private static Puzzle Level(int rows, int columns, string words)
    {
        string[] answers = words.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var level = new { r = rows, c = columns, w = "TRSA", fc = 0, @as = answers, es = new[] { "ARTS", "RAT" } };
        return PuzzleReader.Month(1, JsonSerializer.Serialize(new { c = "#000000", level = new[] { level } }))
            .Levels[0];
    }
}
