/*
 * Compares a puzzle's wheel and word lists with the vocabulary and yields each breach as text.
 * Problems judges one puzzle: it stops at a malformed wheel, and otherwise chains the checks on
 * spelling, placed words and refused words. Refusals judges many puzzles together, since it
 * measures a share and not single words.
 */
using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>Which words a level may place, and which its wheel must accept.</summary>
public sealed class WordRules(Vocabulary vocabulary)
{
    private const int EverydaySize = 50;
    private const int LeastAcceptedPercent = 99;

    public IEnumerable<string> Problems(Puzzle puzzle, bool isTutorial = false)
    {
        if (puzzle.Wheel.Length is < Puzzle.ShortestWord or > Puzzle.MostLetters || !Letters.AreCapitals(puzzle.Wheel))
            return [$"the wheel \"{puzzle.Wheel}\" must be {Puzzle.ShortestWord} to {Puzzle.MostLetters} capitals"];

        string[] placed = [.. puzzle.Words];
        return Spelling(puzzle, isTutorial).Concat(Placed(placed)).Concat(Extras(puzzle, placed));
    }

    /// <summary>Holds the block list to being short enough that a real word is all but never refused.</summary>
    public IEnumerable<string> Refusals(IEnumerable<Puzzle> puzzles)
    {
        // Holds one entry per everyday word per wheel, so a word that several wheels can spell
        // counts each time. Wheels with too many letters are left out here; Problems reports
        // those.
        bool[] accepted = [.. from puzzle in puzzles
                              where puzzle.Wheel.Length <= Puzzle.MostLetters
                              from word in vocabulary.Real.FormedFrom(puzzle.Wheel)
                              where vocabulary.SizeOf(word) <= EverydaySize
                              select puzzle.Words.Contains(word) || puzzle.Extras.Contains(word)];
        int refused = accepted.Count(isAccepted => !isAccepted);
        // With one percent allowed, 3 refused of 300 pass (300 is not above 300) and 4 do not; an
        // empty list passes.
        if (refused * 100 > accepted.Length * (100 - LeastAcceptedPercent))
            yield return $"{refused} of {accepted.Length} everyday words are refused";
    }

    private IEnumerable<string> Spelling(Puzzle puzzle, bool isTutorial)
    {
        if (puzzle.Words.Contains(puzzle.Wheel))
            yield return $"the wheel {puzzle.Wheel} is not shuffled";

        // Both lists are counted together, so a word that is placed and also an extra shows up as
        // listed twice.
        foreach (var (word, count) in puzzle.Words.Concat(puzzle.Extras).CountBy(word => word))
        {
            if (count > 1)
                yield return $"{word} is listed twice";
            if (!Letters.CanForm(puzzle.Wheel, word))
                yield return $"{word} cannot be formed from {puzzle.Wheel}";
            if (word.Length < Puzzle.ShortestWord && !(isTutorial && word == OpeningLevels.TutorialWord))
                yield return $"{word} is too short";
            if (vocabulary.Blocked.Contains(word))
                yield return $"{word} is blocked";
        }
    }

    private IEnumerable<string> Placed(string[] placed)
    {
        foreach (var (index, word) in placed.Index())
        {
            if (!vocabulary.Lexicon.Contains(word))
                yield return $"{word} is not in the lexicon";
            // Looks only at later words, so a pair is reported once, under the one placed first.
            foreach (string twin in placed.Skip(index + 1).Where(other => Letters.DifferByS(word, other)))
                yield return $"{word} is placed together with {twin}";
        }
    }

    /// <summary>
    /// Whatever the wheel can form from the accepted words, less the placed words and the extras,
    /// is a word the level would refuse.
    /// </summary>
    private IEnumerable<string> Extras(Puzzle puzzle, string[] placed) => vocabulary.Accepted.FormedFrom(puzzle.Wheel)
        .Except(placed.Concat(puzzle.Extras))
        .Select(word => $"the real word {word} is refused");
}
