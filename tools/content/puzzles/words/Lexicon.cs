namespace Versewheel.Content.Puzzles.Words;

/// <summary>
/// The words that may go on a grid, with their definitions. A word has a line for each of its senses.
/// </summary>
public sealed class Lexicon(IReadOnlyList<LexiconEntry> entries)
{
    private static readonly string[] PartsOfSpeech =
        ["noun", "verb", "adjective", "adverb", "pronoun", "preposition", "conjunction", "interjection", "article"];

    // The dictionary panel shows a definition on a line or two.
    private const int LongestDefinition = 80;

    private readonly ILookup<string, LexiconEntry> _senses = entries
        .SelectMany(entry => entry.Spellings.Select(spelling => (spelling, entry)))
        .ToLookup(pair => pair.spelling, pair => pair.entry);

    // The generator asks this of every word of every wheel it weighs.
    private readonly HashSet<string> _headwords = [.. entries.Select(entry => entry.Word)];

    /// <summary>Every headword and inflected form.</summary>
    public IEnumerable<string> Words => _senses.Select(senses => senses.Key).Order(StringComparer.Ordinal);

    public static Lexicon Load(string file) => new(SourceTable.Read(file, columns: 4, Parse));

    public bool Contains(string word) => _senses.Contains(word);

    public bool IsHeadword(string word) => _headwords.Contains(word);

    /// <summary>The word's own senses, then those it has as a form of another word.</summary>
    public IEnumerable<LexiconEntry> SensesOf(string word) => _senses[word].OrderBy(entry => entry.Word != word);

    private static LexiconEntry Parse(string[] cells)
    {
        string[] forms = cells[3].ToUpperInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries);
        var entry = new LexiconEntry(cells[0].ToUpperInvariant(), cells[1], cells[2], forms);
        if (!entry.Spellings.All(spelling => spelling.Length > 0 && Letters.AreCapitals(spelling)))
            throw new FormatException("words and forms hold letters only");
        if (!PartsOfSpeech.Contains(entry.PartOfSpeech))
            throw new FormatException($"\"{entry.PartOfSpeech}\" is not a part of speech");
        if (string.IsNullOrWhiteSpace(entry.Definition))
            throw new FormatException($"{cells[0]} has no definition");
        if (entry.Definition.Length > LongestDefinition)
            throw new FormatException($"{cells[0]} needs a definition of {LongestDefinition} characters or fewer");

        return entry;
    }
}
