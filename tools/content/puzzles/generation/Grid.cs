/*
 * Builds a crossword on an open plane, keeping the letter of each cell, the directions it is used
 * in and the bounds of the whole. TryAdd lays the first word freely; for later ones BestPlace
 * scores the Candidates that CrossingsOf lets through and takes the cheapest. Coordinates may go
 * negative as the grid grows, and Words shifts them back.
 */
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>
/// A crossword that grows a word at a time. Each new word crosses an old one and touches nothing else.
/// </summary>
public sealed class Grid(Random random)
{
    // Ten rows are allowed, but their cells are too small to read in comfort.
    private const int MostRows = Puzzle.MostRows - 1;
    private const double BoardAspect = 1.15;

    private readonly Dictionary<Cell, char> _letters = [];
    private readonly HashSet<(Cell Cell, bool Down)> _taken = [];
    private readonly List<Placement> _words = [];
    /// <summary>
    /// The default covers just cell 0,0, where the first word starts, so an empty grid already
    /// measures one by one.
    /// </summary>
    private Bounds _bounds;

    public int Rows => _bounds.Rows;

    public int Columns => _bounds.Columns;

    public int CellCount => _letters.Count;

    public int WordCount => _words.Count;

    /// <summary>
    /// A crossed cell is taken in both directions but holds one letter: words of 4 and 3 letters
    /// crossing once give 7 - 6 = 1.
    /// </summary>
    public int Crossings => _taken.Count - _letters.Count;

    /// <summary>The words, moved so that the grid starts at its top left cell.</summary>
    public IEnumerable<Placement> Words => _words.Select(word =>
        word with { Start = new Cell(word.Start.Column - _bounds.Left, word.Start.Row - _bounds.Top) });

    /// <summary>Puts the word where it keeps the grid tightest.</summary>
    /// <returns>False when it fits nowhere.</returns>
    public bool TryAdd(string word)
    {
        // A false result leaves the grid unchanged, so a caller can go on to try other words.
        var best = _words.Count == 0 ? new Placement(default, random.Next(3) == 0, word) : BestPlace(word);
        if (best is null)
            return false;

        foreach (var (index, cell) in best.Cells.Index())
        {
            _letters[cell] = word[index];
            _taken.Add((cell, best.Down));
        }

        _words.Add(best);
        _bounds = _bounds.With(best);
        return true;
    }

    private Placement? BestPlace(string word)
    {
        Placement? best = null;
        double lowest = double.MaxValue;
        foreach (var candidate in Candidates(word))
        {
            var bounds = _bounds.With(candidate);
            if (bounds.Rows > MostRows || bounds.Columns > Puzzle.MostColumns)
                continue;
            if (CrossingsOf(candidate) is not { } crossings)
                continue;

            // Lower is better: 5 rows by 6 columns with one crossing cost about 5.22 + 1.2 - 2 =
            // 4.42, plus noise below 1.5. A crossing thus outweighs the noise.
            double span = Math.Max(bounds.Rows, bounds.Columns / BoardAspect);
            double cost = span + (bounds.Rows * bounds.Columns / 25.0) - (2 * crossings) + (1.5 * random.NextDouble());
            if (cost < lowest)
                (best, lowest) = (candidate, cost);
        }

        return best;
    }

    private IEnumerable<Placement> Candidates(string word)
    {
        foreach (var placed in _words)
        {
            bool down = !placed.Down;
            for (int theirs = 0; theirs < placed.Word.Length; theirs++)
            {
                var crossing = placed.Start.Step(placed.Down, theirs);
                for (int ours = 0; ours < word.Length; ours++)
                {
                    // Lines up the equal letters: DOG across from 0,0 and GOD down share the O at
                    // 1,0, so GOD starts at 1,-1.
                    if (word[ours] == placed.Word[theirs])
                        yield return new Placement(crossing.Step(down, -ours), down, word);
                }
            }
        }
    }

    /// <returns>Null when the word would clash with a letter or touch one it does not cross.</returns>
    private int? CrossingsOf(Placement candidate)
    {
        var (start, down, word) = candidate;
        // A letter just before or after the word would join on to it and make a longer run.
        if (_letters.ContainsKey(start.Step(down, -1)) || _letters.ContainsKey(start.Step(down, word.Length)))
            return null;

        int crossings = 0;
        for (int index = 0; index < word.Length; index++)
        {
            var cell = start.Step(down, index);
            if (_letters.TryGetValue(cell, out char letter))
            {
                // An equal letter is not enough: where the cell is already used in this direction,
                // the word would lie along another.
                if (letter != word[index] || _taken.Contains((cell, down)))
                    return null;
                crossings++;
            }
            else if (_letters.ContainsKey(cell.Step(!down, -1)) || _letters.ContainsKey(cell.Step(!down)))
            {
                // A fresh letter beside an old one would form an unlisted run; crossed cells skip
                // this test because the word they cross passes through there.
                return null;
            }
        }

        return crossings;
    }

    private readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
    {
        public int Rows => Bottom - Top + 1;

        public int Columns => Right - Left + 1;

        public Bounds With(Placement word)
        {
            var end = word.Start.Step(word.Down, word.Word.Length - 1);
            return new Bounds(
                Math.Min(Left, word.Start.Column),
                Math.Min(Top, word.Start.Row),
                Math.Max(Right, end.Column),
                Math.Max(Bottom, end.Row));
        }
    }
}
