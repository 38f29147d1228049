namespace Versewheel.Content.Puzzles.Words;

/// <summary>One sense of a word, with the inflected forms that share it. Words are in capitals.</summary>
public sealed record LexiconEntry(string Word, string PartOfSpeech, string Definition, IReadOnlyList<string> Forms)
{
    public IEnumerable<string> Spellings => Forms.Prepend(Word);
}
