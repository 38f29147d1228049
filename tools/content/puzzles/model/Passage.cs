using System.Text.RegularExpressions;

namespace Versewheel.Content.Puzzles.Model;

/// <summary>One to three King James verses and where they stand, as in "John 3:16".</summary>
public sealed partial record Passage(string Reference, string Text)
{
    /// <summary>Its distinct whole words in capitals. "name's" is one word, so it does not yield NAME.</summary>
    public IEnumerable<string> Words => Word().Matches(Text).Select(match => match.Value.ToUpperInvariant()).Distinct();

    [GeneratedRegex("[A-Za-z'-]+")]
    private static partial Regex Word();
}
