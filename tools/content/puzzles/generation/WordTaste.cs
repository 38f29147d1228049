using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Which words make a good puzzle: fresh, familiar, not too short, and no mere plurals.</summary>
public sealed class WordTaste(Vocabulary vocabulary, WordLedger ledger)
{
    // The rest of a word's uses are kept for the passages that need it.
    private const int MostPlainUses = WordLedger.MostUses - 4;
    private const int LongRest = 20;
    private const int CommonSize = 20;

    public bool Allows(string word, PuzzleOrder order) =>
        !ledger.IsRecent(word) && ledger.UsesOf(word) < (word == order.VerseWord ? WordLedger.MostUses : MostPlainUses);

    /// <summary>Lower is better; a fresh, common four-letter word costs nothing.</summary>
    public double CostOf(string word, PuzzleOrder order)
    {
        double cost = ledger.UsesOf(word) * 0.12;
        if (word.Length == 3 && order.Letters > 5)
            cost += 0.8;
        if (!vocabulary.Lexicon.IsHeadword(word))
            cost += word.EndsWith('S') ? 2 : 0.6;
        if (vocabulary.SizeOf(word) > CommonSize)
            cost += order.IsForBeginner ? 2 : 0.4;
        if (ledger.IsRecent(word, LongRest))
            cost += 1;
        if (order.Spared.Contains(word))
            cost += 2;
        return cost;
    }
}
