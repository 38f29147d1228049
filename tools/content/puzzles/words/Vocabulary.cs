using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Words;

/// <summary>What is known about words: which may be placed, which a wheel accepts, and which it never does.</summary>
public sealed class Vocabulary
{
    private const int UnlistedSize = 40;

    private readonly IReadOnlyDictionary<string, int> _sizes;

    /// <param name="lexicon">The words that may be placed.</param>
    /// <param name="blocked">The words that are never accepted.</param>
    /// <param name="sizes">The other real words, each with its <see cref="Scowl"/> size.</param>
    public Vocabulary(Lexicon lexicon, IReadOnlySet<string> blocked, IReadOnlyDictionary<string, int> sizes)
    {
        Lexicon = lexicon;
        Blocked = blocked;
        _sizes = sizes;
        string[] placeable = [.. lexicon.Words.Except(blocked).Where(word => word.Length >= Puzzle.ShortestWord)];
        Placeable = new AnagramIndex(placeable);
        Accepted = new AnagramIndex(sizes.Keys.Except(blocked).Concat(placeable));
        Real = new AnagramIndex(sizes.Keys);
    }

    public Lexicon Lexicon { get; }

    public IReadOnlySet<string> Blocked { get; }

    public AnagramIndex Placeable { get; }

    public AnagramIndex Accepted { get; }

    /// <summary>Every listed word, the blocked ones too.</summary>
    public AnagramIndex Real { get; }

    /// <summary>Without the scowl package only the lexicon's words are known.</summary>
    public static Vocabulary Load(ContentTree tree) => new(
        Lexicon.Load(tree.PathOf(PuzzleFiles.Lexicon)),
        SourceTable.ReadWords(tree.PathOf(PuzzleFiles.BlockedWords)),
        Scowl.IsInstalled ? Scowl.Sizes() : []);

    /// <summary>How rare a word is, as a <see cref="Scowl"/> size.</summary>
    public int SizeOf(string word) => _sizes.GetValueOrDefault(word, UnlistedSize);
}
