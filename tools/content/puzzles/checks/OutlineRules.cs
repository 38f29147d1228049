/*
 * Checks the themes read from the source tables before puzzles are built on them: their shape,
 * their colours, and their passages. Each reference is split by VersesOf into single verses, which
 * lets Problems limit their number and find repeats across all themes. The true text comes from
 * the caller's quote function, and a null from it skips the comparison.
 */
using System.Text.RegularExpressions;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>What the hand-edited themes and passages must be like.</summary>
public static partial class OutlineRules
{
    private const int MostVerses = 3;

    // Saved progress counts through this shape, and each theme has a portal and art under its name.
    private static readonly (string Name, int Envelopes, int Levels)[] Shape =
    [
        ("God", 3, 12), ("Love", 3, 24), ("Life", 3, 30), ("Hope", 4, 40), ("Peace", 5, 50), ("Blessing", 6, 60),
        ("Courage", 8, 80), ("Faith", 10, 100), ("Forgiveness", 10, 100), ("Freedom", 10, 100), ("Humility", 10, 100),
        ("Grace", 10, 100), ("Strength", 12, 120), ("Spirit", 12, 120),
    ];

    /// <param name="themes">The themes to check.</param>
    /// <param name="quote">Gives a reference's true text, or null when there is no Bible to ask.</param>
    public static IEnumerable<string> Problems(IReadOnlyList<ThemeOutline> themes, Func<string, string?> quote)
    {
        // Names, envelope counts and level totals must match the table in the same order; how the
        // levels are shared out among a theme's envelopes is not checked here.
        var shape = themes.Select(theme =>
            (theme.Name, theme.Envelopes.Count, theme.Envelopes.Sum(envelope => envelope.Levels)));
        if (!shape.SequenceEqual(Shape))
            yield return "the themes or their sizes are not those that saved progress refers to";

        foreach (var theme in themes)
        {
            foreach (string problem in ColourRules.Problems(theme.Colour))
                yield return $"{theme.Name}: {problem}";
        }

        // Shared by all themes, so a verse may appear only once in the whole game.
        var quoted = new HashSet<string>();
        foreach (var ((reference, text), _) in themes.SelectMany(theme => theme.Envelopes))
        {
            string[] verses = VersesOf(reference);
            // A reference that cannot be read gives no verses and is reported here, and quote is
            // not asked about it.
            if (verses.Length is 0 or > MostVerses)
                yield return $"\"{reference}\" must name one to {MostVerses} verses, as in John 3:16-17";
            else if (quote(reference) is { } original && original != text)
                yield return $"{reference} is misquoted";

            // Add returns false for a verse already seen, so after John 3:16 the reference John
            // 3:16-17 reports only John 3:16.
            foreach (string verse in verses.Where(verse => !quoted.Add(verse)))
                yield return $"{verse} is quoted twice";
        }
    }

    /// <summary>
    /// Expands John 3:16-17 into John 3:16 and John 3:17; the chapter group includes the book's
    /// name.
    /// </summary>
    private static string[] VersesOf(string reference)
    {
        if (Reference().Match(reference) is not { Success: true, Groups: var groups })
            return [];

        int first = int.Parse(groups["first"].Value);
        int last = groups["last"].Success ? int.Parse(groups["last"].Value) : first;
        // A reversed range such as 17-10 would give a count of -6, on which Range throws; clamped
        // to zero it yields no verses and is refused by the caller.
        var verses = Enumerable.Range(first, Math.Max(0, last - first + 1));
        return [.. verses.Select(verse => $"{groups["chapter"]}:{verse}")];
    }

    /// <summary>
    /// Numbers are limited to three ASCII digits, so the int.Parse calls above cannot fail or
    /// overflow.
    /// </summary>
    [GeneratedRegex("^(?<chapter>([1-3] )?[A-Z][A-Za-z ]+ [0-9]{1,3}):(?<first>[0-9]{1,3})(-(?<last>[0-9]{1,3}))?$")]
    private static partial Regex Reference();
}
