/*
 * Checks all months together, since some rules reach across them. In each month the level at index
 * 0 is the guide, which has rules of its own, and the rest are days; grid and word rules apply to
 * both. The words' refusals are checked once at the end, over the days of all months.
 */
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>Every rule of the year's daily levels.</summary>
public sealed class DailyRules(WordRules words)
{
    public IEnumerable<string> Problems(IReadOnlyList<Month> months)
    {
        var days = months.SelectMany(month => month.Days).ToList();
        // One instance runs through all the months, so a month's first day is judged after the
        // last day of the month before. Guides are not passed to it.
        var variety = new VarietyRules(graceLevels: 0);
        foreach (var month in months)
        {
            // The guide adds one: a month of 31 days needs 32 levels.
            if (month.Levels.Count != Month.DaysIn(month.Number) + 1)
                yield return $"month {month.Number} needs the guide level and {Month.DaysIn(month.Number)} days";
            foreach (string problem in ColourRules.Problems(month.Colour))
                yield return $"month {month.Number}: {problem}";

            foreach (var (day, level) in month.Levels.Index())
            {
                var own = day == 0
                    ? GuideProblems(level, days)
                    : DayProblems(level).Concat(variety.ProblemsOfNext(level));
                foreach (string problem in own.Concat(GridRules.Problems(level)).Concat(words.Problems(level)))
                    yield return $"month {month.Number} {(day == 0 ? "guide" : $"day {day}")}: {problem}";
            }
        }

        foreach (string problem in words.Refusals(days))
            yield return problem;
    }

    /// <summary>
    /// The guide is compared with the days of all months, not only its own, so a new day's grid
    /// size can break another month's guide.
    /// </summary>
    private static IEnumerable<string> GuideProblems(Puzzle guide, List<Puzzle> days)
    {
        if (!guide.TeachesBee)
            yield return $"it needs {Month.GuideWord} with a free first cell";
        if (days.Exists(guide.HasSizeOf))
            yield return "a day has a grid of the same size";
    }

    private static IEnumerable<string> DayProblems(Puzzle day)
    {
        if (day.Answers.Count < Month.FewestWords)
            yield return $"it needs {Month.FewestWords} answer words";
        if (day.Verse.Count > 0)
            yield return "it has no passage to take a verse word from";
        // One answer that starts off a crossing is enough.
        if (!day.Answers.Any(day.StartsFree))
            yield return "every word starts on a crossing";
    }
}
