using System.Runtime.CompilerServices;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>A set of letters that spells at least one whole word, with all the lexicon's words it can form.</summary>
public sealed record Wheel(string SortedLetters, IReadOnlyList<string> Words)
{
    // Every generator of a run asks for the same wheels of the same vocabulary, and none changes them.
    private static readonly ConditionalWeakTable<Vocabulary, ILookup<int, Wheel>> Made = [];

    public static ILookup<int, Wheel> AllBySize(Vocabulary vocabulary) => Made.GetValue(vocabulary, Make);

    private static ILookup<int, Wheel> Make(Vocabulary vocabulary) => vocabulary.Lexicon.Words
        .Select(Letters.Sorted)
        .Distinct()
        .Select(letters => new Wheel(letters, vocabulary.Placeable.FormedFrom(letters)))
        .ToLookup(wheel => wheel.SortedLetters.Length);
}
