/*
 * Checks a whole catalogue against the source outlines and the plan's curve. Problems first
 * compares the structure, then runs the single-level rules and the variety rules over the levels
 * in order, and last the rules that need all envelopes or levels at once.
 */
using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>Every rule of one level plan's catalogue.</summary>
public sealed class CatalogueRules(WordRules words, Curve curve)
{
    private const int GraceLevels = 36;

    public IEnumerable<string> Problems(IReadOnlyList<Theme> themes, IReadOnlyList<ThemeOutline> outlines)
    {
        // The counts are compared first because Zip stops at the shorter list and would miss a
        // theme too many or too few.
        if (themes.Count != outlines.Count || themes.Zip(outlines, Follows).Contains(false))
            yield return "its themes, passages or envelope sizes differ from the source tables";

        var envelopes = themes.SelectMany(theme => theme.Envelopes).ToList();
        var levels = envelopes.SelectMany(envelope => envelope.Levels).ToList();
        // One instance is fed all the levels in catalogue order, across envelopes and themes.
        var variety = new VarietyRules(GraceLevels);
        foreach (var (id, level) in levels.Index())
        {
            // Ids count from zero in the rules but from one in messages, so id 0 is reported as
            // level 1.
            foreach (string problem in ProblemsOf(level, id).Concat(variety.ProblemsOfNext(level)))
                yield return $"level {id + 1}: {problem}";
        }

        foreach (string problem in VerseRules.Problems(envelopes).Concat(words.Refusals(levels)))
            yield return problem;
    }

    /// <summary>
    /// A theme is reduced to outline form, with levels only counted, so that names, colours,
    /// passages and sizes compare by value and in order.
    /// </summary>
    private static bool Follows(Theme theme, ThemeOutline outline) =>
        (theme.Name, theme.Colour) == (outline.Name, outline.Colour)
        && theme.Envelopes.Select(envelope => new EnvelopeOutline(envelope.Passage, envelope.Levels.Count))
            .SequenceEqual(outline.Envelopes);

    private IEnumerable<string> ProblemsOf(Puzzle level, int id) =>
    [
        .. GridRules.Problems(level),
        .. words.Problems(level, isTutorial: id == 0),
        .. SpecialCellRules.Problems(level),
        .. CurveRules.Problems(level, id, curve),
    ];
}
