using Versewheel.Content.Puzzles.Generation;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>What a level must be like for its place in a plan.</summary>
public static class CurveRules
{
    private const int MostTutorialWords = 3;
    private const int PlainLevelId = 3;

    public static IEnumerable<string> Problems(Puzzle puzzle, int id, Curve curve)
    {
        int words = puzzle.Placed.Count();
        if (!curve.WheelSizesAt(id + 1).Contains(puzzle.Wheel.Length))
            yield return $"a wheel of {puzzle.Wheel.Length} letters is off the curve";
        if (words < Curve.FewestWordsAt(id + 1) || words > (id == 0 ? MostTutorialWords : Curve.MostWords))
            yield return $"{words} words are off the curve";
        if (id == 0 && !puzzle.Words.Contains(OpeningLevels.TutorialWord))
            yield return $"the tutorial lacks {OpeningLevels.TutorialWord}";
        if (id == PlainLevelId && (puzzle.Bonus.Count > 0 || puzzle.Special != SpecialCell.None))
            yield return "it must have no bonus word and no special cell";

        // Any butterfly or eddy may be a player's first, and bring its guide.
        if (puzzle.Special != SpecialCell.None && SpecialCellRules.BusyLevels.Contains(id))
            yield return "its special cell would compete with the dialog that opens here";
    }
}
