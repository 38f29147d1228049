using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Orders a passage's words by how much it means to collect them: LOVE first, THE last.</summary>
public sealed class VerseWordRanking(IReadOnlySet<string> cherished, IReadOnlySet<string> plain)
{
    public static VerseWordRanking Load(ContentTree tree) => new(
        SourceTable.ReadWords(tree.PathOf(PuzzleFiles.CherishedWords)),
        SourceTable.ReadWords(tree.PathOf(PuzzleFiles.PlainWords)));

    public bool IsMeaningful(string word) => !plain.Contains(word);

    public IEnumerable<string> Rank(Passage passage) => passage.Words
        .OrderByDescending(word => (cherished.Contains(word), IsMeaningful(word), word.Length));
}
