using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>A set of letters that spells at least one whole word, with all the lexicon's words it can form.</summary>
public sealed record Wheel(string SortedLetters, IReadOnlyList<string> Words)
{
    public static ILookup<int, Wheel> AllBySize(Vocabulary vocabulary) => vocabulary.Lexicon.Words
        .Select(Letters.Sorted)
        .Distinct()
        .Select(letters => new Wheel(letters, vocabulary.Placeable.FormedFrom(letters)))
        .ToLookup(wheel => wheel.SortedLetters.Length);
}
