using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Remembers the wheels and words of a run of levels, so that none wears thin.</summary>
public sealed class WordLedger
{
    public const int MostUses = 30;

    /// <summary>How many levels must pass before a word returns.</summary>
    public const int Rest = 5;

    private readonly HashSet<string> _wheels = [];
    private readonly Dictionary<string, (int Uses, int LastLevel)> _words = [];
    private int _level;

    public bool HasWheel(string wheel) => _wheels.Contains(Letters.Sorted(wheel));

    public int UsesOf(string word) => _words.GetValueOrDefault(word).Uses;

    /// <summary>Whether the word was placed in one of the last <paramref name="levels"/> levels.</summary>
    public bool IsRecent(string word, int levels = Rest) =>
        _words.TryGetValue(word, out var record) && _level - record.LastLevel <= levels;

    public void Add(Puzzle puzzle)
    {
        _wheels.Add(Letters.Sorted(puzzle.Wheel));
        foreach (string word in puzzle.Words.Distinct())
            _words[word] = (UsesOf(word) + 1, _level);
        _level++;
    }
}
