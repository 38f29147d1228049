namespace Versewheel.Content.Puzzles.Words;

/// <summary>Words as bags of letters.</summary>
public static class Letters
{
    /// <summary>The letters in alphabetical order, which all anagrams share.</summary>
    public static string Sorted(string word) => string.Concat(word.Order());

    public static bool AreCapitals(string word) => word.All(char.IsAsciiLetterUpper);

    public static bool CanForm(string wheel, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= wheel.AsSpan().Count(letter));

    /// <summary>Whether one word is the other with -S, -ES or -IES: finding both would be no puzzle.</summary>
    public static bool DifferByS(string first, string second) => IsSForm(first, second) || IsSForm(second, first);

    private static bool IsSForm(string form, string word) => form.Length > word.Length && form[^1] == 'S'
        && (form == word + "S" || form == word + "ES" || (word.EndsWith('Y') && form == word[..^1] + "IES"));
}
