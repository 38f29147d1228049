using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>How one level plan grows harder, and the rhythm of its bonus words and special cells.</summary>
/// <param name="Catalogue">The name of the plan's level file.</param>
/// <param name="LastOfFour">The number of the last level with four letters.</param>
/// <param name="LastOfFive">The number of the last level with five.</param>
/// <param name="LastOfSix">The number of the last level before seven-letter wheels join in.</param>
/// <param name="FinalWords">About how many words the last levels have.</param>
public sealed record Curve(string Catalogue, int LastOfFour, int LastOfFive, int LastOfSix, int FinalWords)
{
    public const int MostWords = 14;

    private const int LastOfThree = 4;
    private const int LevelOfFullStrength = 900;
    private const int LastBeginnerLevel = 60;
    private const int FirstBonusId = 5;
    private const int FirstButterflyId = 7;
    private const int FirstEddyId = 28;

    // A wave of effort: a breather follows each peak.
    private static readonly int[] Swell = [0, -1, 0, 0, 1, -1, 0, 1, 0, 1];

    /// <summary>The standard plan, the gentler plan A and the steeper plan B.</summary>
    public static IReadOnlyList<Curve> Plans { get; } =
    [
        new("level_config", LastOfFour: 12, LastOfFive: 100, LastOfSix: 400, FinalWords: 12),
        new("level_config_a", LastOfFour: 14, LastOfFive: 120, LastOfSix: 480, FinalWords: 11),
        new("level_config_b", LastOfFour: 10, LastOfFive: 80, LastOfSix: 320, FinalWords: 13),
    ];

    public PuzzleOrder OrderFor(int id)
    {
        int number = id + 1;
        int words = WordsAt(number);
        int slack = words <= 4 ? 1 : 2;
        return new PuzzleOrder(LettersAt(number), words, Math.Max(FewestWordsAt(number), words - slack))
        {
            Special = SpecialAt(id),
            HasBonus = id >= FirstBonusId && id % 4 == 1,
            IsForBeginner = number <= LastBeginnerLevel,
        };
    }

    /// <summary>What will do when the usual order cannot be met: fewer words, or the other wheel size.</summary>
    public IEnumerable<PuzzleOrder> ConcessionsFor(int id)
    {
        var usual = OrderFor(id);
        int fewest = Math.Max(FewestWordsAt(id + 1), usual.Words * 2 / 3);
        return WheelSizesAt(id + 1).Select(letters => usual with { Letters = letters, FewestWords = fewest });
    }

    public int[] WheelSizesAt(int number) => number > LastOfSix ? [6, 7] : [LettersAt(number)];

    public static int FewestWordsAt(int number) => number switch
    {
        <= LastOfThree => 2,
        <= LastBeginnerLevel => 3,
        <= LevelOfFullStrength => 5,
        _ => 10,
    };

    private int LettersAt(int number) => number switch
    {
        <= LastOfThree => 3,
        _ when number <= LastOfFour => 4,
        _ when number <= LastOfFive => 5,
        _ when number <= LastOfSix => 6,
        _ => number % 5 == 2 || (number % 5 == 4 && number < 2 * LastOfSix) ? 6 : 7,
    };

    private static int Between(int number, int first, int last, int from, int to) =>
        (int)Math.Round(double.Lerp(from, to, Math.Min(1, (number - first) / (double)(last - first))));

    private int WordsAt(int number)
    {
        if (number <= LastOfFour)
            return Between(number, 1, LastOfFour, 3, 4);

        int trend = number <= LastOfFive ? Between(number, LastOfFour, LastOfFive, 5, 7)
            : number <= LastOfSix ? Between(number, LastOfFive, LastOfSix, 7, FinalWords - 2)
            : Between(number, LastOfSix, LevelOfFullStrength, FinalWords - 2, FinalWords);
        return trend + Swell[(number + 3) % Swell.Length];
    }

    private SpecialCell SpecialAt(int id) => (id % 9) switch
    {
        _ when SpecialCellRules.BusyLevels.Contains(id) => SpecialCell.None,
        1 when id >= FirstEddyId => SpecialCell.Eddy,
        4 when id >= LastOfFour => SpecialCell.Bag,
        7 when id >= FirstButterflyId => SpecialCell.Butterfly,
        _ => SpecialCell.None,
    };
}
