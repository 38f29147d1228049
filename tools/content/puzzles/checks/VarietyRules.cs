using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>Follows a run of levels and reports the wheels and words that come round too often.</summary>
/// <param name="graceLevels">How many levels at the start have too few words to choose from to rest them.</param>
public sealed class VarietyRules(int graceLevels)
{
    private readonly WordLedger _ledger = new();
    private int _seen;

    public List<string> ProblemsOfNext(Puzzle puzzle)
    {
        var problems = new List<string>();
        if (_ledger.HasWheel(puzzle.Wheel))
            problems.Add($"the wheel {puzzle.Wheel} was used before");

        _seen++;
        foreach (string word in puzzle.Words)
        {
            if (_seen > graceLevels && _ledger.IsRecent(word))
                problems.Add($"{word} returns within {WordLedger.Rest} levels");
            if (_ledger.UsesOf(word) >= WordLedger.MostUses)
                problems.Add($"{word} is placed in more than {WordLedger.MostUses} levels");
        }

        _ledger.Add(puzzle);
        return problems;
    }
}
