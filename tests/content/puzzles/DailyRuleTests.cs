using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Checks;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Tests.Content.Puzzles;

public sealed class DailyRuleTests
{
    [Fact]
    public void EveryFaultyDayIsNamedAtOnce()
    {
        var day = Shipped.January.Levels[1];
        var crossed = new Puzzle(3, 3, "WSA", [new(default, false, "SAW"), new(default, true, "SAW")]);
        var month = new Month(1, "#FFFFFF", [day, day, day with { Verse = [day.Answers[0]] }, crossed]);

        Faults.Include(
            new DailyRules(new WordRules(Shipped.Vocabulary)).Problems([month]),
            "month 1 needs the guide level and 31 days",
            "too pale",
            "guide: it needs BESIDE",
            "guide: a day has a grid of the same size",
            $"day 2: the wheel {day.Wheel} was used before",
            "day 2: it has no passage",
            "day 3: it needs 8 answer words",
            "day 3: every word starts on a crossing",
            "day 3: SAW is listed twice");
    }

    [Theory]
    [InlineData("1\tNew Beginnings\tdc_01_2", "2\tNew Beginnings\tdc_01_2", "line 2 must be this month's")]
    [InlineData("dc_01_3", "dc_01_2", "line 3 must be this month's")]
    [InlineData("\tFirst Light", "", "line 1 needs seven")]
    [InlineData("\t250\t", "\tmany\t", "line 4 needs stars and a reward")]
    [InlineData("\t30\t", "\t60\t", "105 stars")]
    [InlineData("\n1", "\t1", "needs 4 cards")]
    public void AFaultyCardTableIsNamed(string sound, string spoilt, string problem)
    {
        string table = Shipped.Read(PuzzleFiles.DailyCards(1)).Replace(sound, spoilt);
        Faults.Include(CardTableRules.Problems(1, table), problem);
    }
}
