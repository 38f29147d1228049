namespace Versewheel.Content.Puzzles.Words;

/// <summary>Finds the words of a list that a wheel can form.</summary>
public sealed class AnagramIndex(IEnumerable<string> words)
{
    private readonly ILookup<string, string> _byLetters = words.Distinct().ToLookup(Letters.Sorted);

    /// <returns>The words, shortest first and then alphabetically.</returns>
    public IReadOnlyList<string> FormedFrom(string wheel)
    {
        List<string> subsets = [""];
        foreach (char letter in Letters.Sorted(wheel))
            subsets = [.. subsets.Union(subsets.Select(subset => subset + letter))];

        return [.. subsets.SelectMany(subset => _byLetters[subset])
            .OrderBy(word => word.Length)
            .ThenBy(word => word, StringComparer.Ordinal)];
    }
}
