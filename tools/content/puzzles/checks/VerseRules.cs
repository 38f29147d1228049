/*
 * Measures the share of all levels that have a verse word, then holds each envelope's verse words
 * to its own passage.
 */
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>What the verse puzzle needs of the verse words.</summary>
public static class VerseRules
{
    private const int LeastPercentWithVerseWord = 90;

    public static IEnumerable<string> Problems(IReadOnlyList<Envelope> envelopes)
    {
        var levels = envelopes.SelectMany(envelope => envelope.Levels).ToList();
        int withVerseWord = levels.Count(level => level.Verse.Count > 0);
        // Multiplying keeps this in whole numbers: of 40 levels, 36 pass (3600 is not below 3600)
        // and 35 do not; with no levels nothing is reported.
        if (withVerseWord * 100 < levels.Count * LeastPercentWithVerseWord)
            yield return $"only {withVerseWord} of {levels.Count} levels have a verse word";

        foreach (var (passage, own) in envelopes)
        {
            // Counted over the whole envelope, so a repeat across two levels is caught as well as
            // one within a level.
            var words = own.SelectMany(level => level.Verse).CountBy(placement => placement.Word).ToList();
            if (words.Count == 0)
                yield return $"{passage.Reference} has no verse word";

            foreach (var (word, count) in words)
            {
                if (!passage.Words.Contains(word))
                    yield return $"{word} is not a word of {passage.Reference}";
                if (count > 1)
                    yield return $"{word} is a verse word twice in {passage.Reference}";
            }
        }
    }
}
