using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Makes a run of puzzles: picks an unused wheel, lays its words out many ways, and keeps the best.</summary>
public sealed class PuzzleMaker
{
    private const int WheelsTried = 8;
    private const int LayoutsTried = 60;
    private const double MissingWordCost = 4;

    private readonly Vocabulary _vocabulary;
    private readonly Random _random;
    private readonly ILookup<int, Wheel> _wheels;
    private readonly WordLedger _ledger = new();
    private readonly WordTaste _taste;

    public PuzzleMaker(Vocabulary vocabulary, Random random)
    {
        _vocabulary = vocabulary;
        _random = random;
        _wheels = Wheel.AllBySize(vocabulary);
        _taste = new WordTaste(vocabulary, _ledger);
    }

    /// <returns>The run's next puzzle, or null when no wheel that is left can fill the order.</returns>
    public Puzzle? TryMake(PuzzleOrder order)
    {
        string[] needed = [.. new[] { order.VerseWord, order.KeyWord }.OfType<string>()];
        var puzzle = _wheels[order.Letters]
            .Select(wheel => PoolOf(wheel, order, needed))
            .OfType<Pool>()
            .OrderBy(pool => CostOf(pool, order) + (2 * _random.NextDouble()))
            .Take(WheelsTried)
            .Select(pool => BestLayout(pool, order))
            .FirstOrDefault(layout => layout is not null);
        return puzzle is null ? null : Adopt(puzzle);
    }

    /// <summary>Takes a laid-out puzzle into the run, shuffling its wheel and listing its extra words.</summary>
    public Puzzle Adopt(Puzzle puzzle)
    {
        var accepted = _vocabulary.Accepted.FormedFrom(puzzle.Wheel);
        _ledger.Add(puzzle);
        return puzzle with { Wheel = Shuffled(puzzle.Wheel, accepted), Extras = [.. accepted.Except(puzzle.Words)] };
    }

    private static double CostOf(Pool pool, PuzzleOrder order)
    {
        var chosen = pool.Costs.Values.Order().Take(order.Words).ToList();

        // Rich wheels are kept for the late levels, and a small grid among many words makes a player guess.
        int unused = pool.Costs.Count - chosen.Count;
        return chosen.Average() + pool.Costs[pool.KeyWord] + (1.5 * (order.Words - chosen.Count)) + (0.06 * unused);
    }

    // Runs for every wheel of the size on every level, so it keeps to plain loops.
    private Pool? PoolOf(Wheel wheel, PuzzleOrder order, string[] needed)
    {
        if (!needed.All(wheel.Words.Contains) || _ledger.HasWheel(wheel.SortedLetters))
            return null;

        var costs = new Dictionary<string, double>(wheel.Words.Count);
        string? key = null;
        (bool, double) keyRank = default;
        foreach (string word in wheel.Words)
        {
            if (!_taste.Allows(word, order) || IsFormOfAny(word, needed))
                continue;

            bool isNeeded = needed.Contains(word);
            double cost = isNeeded ? 0 : _taste.CostOf(word, order);
            costs.Add(word, cost);

            // The key word uses every letter: a needed one first, else the cheapest, the first of equals.
            if (word.Length == order.Letters && (key is null || (!isNeeded, cost).CompareTo(keyRank) < 0))
                (key, keyRank) = (word, (!isNeeded, cost));
        }

        bool isEnough = costs.Count >= order.FewestWords && needed.All(costs.ContainsKey);
        return key is not null && isEnough ? new Pool(key, costs) : null;
    }

    private static bool IsFormOfAny(string word, string[] others)
    {
        foreach (string other in others)
        {
            if (Letters.DifferByS(word, other))
                return true;
        }

        return false;
    }

    private Puzzle? BestLayout(Pool pool, PuzzleOrder order)
    {
        double Cost(Grid grid) => (MissingWordCost * (order.Words - grid.WordCount))
            + (0.7 * grid.Words.Sum(placement => pool.Costs[placement.Word]))
            + (0.06 * grid.Rows * grid.Columns)
            + (0.5 * Math.Abs(grid.Columns - grid.Rows - 1))
            - grid.Crossings;

        return Enumerable.Range(0, LayoutsTried)
            .Select(_ => Lay(pool, order))
            .Where(grid => grid.WordCount >= order.FewestWords
                && GridShape.SuitsBoard(grid.Rows, grid.Columns)
                && GridShape.IsCompact(grid.Rows, grid.Columns, grid.CellCount))
            .OrderBy(Cost)
            .SelectMany(grid => Markings(grid, pool, order))
            .FirstOrDefault(puzzle => !SpecialCellRules.Problems(puzzle).Any() && order.Accepts(puzzle));
    }

    private Grid Lay(Pool pool, PuzzleOrder order)
    {
        var grid = new Grid(_random);
        var waiting = pool.Costs.Keys
            .OrderBy(word => word == pool.KeyWord ? 0 : word == order.VerseWord ? 1 : 2)
            .ThenBy(word => pool.Costs[word] + (1.5 * _random.NextDouble()))
            .ToList();
        while (grid.WordCount < order.Words && waiting.Find(grid.TryAdd) is { } placed)
            waiting.RemoveAll(word => word == placed || Letters.DifferByS(word, placed));
        return grid;
    }

    /// <summary>The ways to give a grid its verse and bonus word, best first.</summary>
    private IEnumerable<Puzzle> Markings(Grid grid, Pool pool, PuzzleOrder order)
    {
        Placement[] verse = [.. grid.Words.Where(placement => placement.Word == order.VerseWord)];
        if (order.VerseWord is not null && verse.Length == 0)
            return [];

        var plain = new Puzzle(grid.Rows, grid.Columns, pool.KeyWord, [.. grid.Words.Except(verse)])
        {
            Special = order.Special,
            Verse = verse,
        };
        if (!order.HasBonus)
            return [plain];

        // A cell shows one mark, so the bonus word keeps clear of the verse word. The rarest word earns the coins.
        return plain.Answers
            .Where(answer => !verse.Any(answer.Crosses))
            .OrderByDescending(answer => (answer.Word.Length > Puzzle.ShortestWord, _vocabulary.SizeOf(answer.Word)))
            .Select(bonus => plain with { Answers = [.. plain.Answers.Except([bonus])], Bonus = [bonus] });
    }

    private string Shuffled(string letters, IReadOnlyList<string> accepted)
    {
        // The wheel is a ring: the best order spells no answer, and nothing rude, from any letter on.
        string[] telling = [.. accepted.Where(word => word.Length == letters.Length), .. _vocabulary.Blocked];
        return Enumerable.Range(0, 24)
            .Select(_ => string.Concat(letters.OrderBy(_ => _random.Next())))
            .MinBy(order => (telling.Contains(order), telling.Count((order + order).Contains)))!;
    }

    /// <summary>The words a wheel offers this level, with their costs, and the one that uses every letter.</summary>
    private sealed record Pool(string KeyWord, Dictionary<string, double> Costs);
}
