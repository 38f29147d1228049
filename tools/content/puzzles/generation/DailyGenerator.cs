using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Makes a puzzle for every day of the year, and the guide level that every month starts with.</summary>
public sealed class DailyGenerator(Vocabulary vocabulary, Random random)
{
    private const int GuideWords = 6;

    private static readonly (int Letters, int Words)[] Week =
        [(6, 9), (6, 10), (7, 10), (6, 9), (7, 11), (6, 10), (7, 12)];

    private readonly PuzzleMaker _maker = new(vocabulary, random);
    private int _dayOfYear;

    public IReadOnlyList<Month> Generate(IEnumerable<(int Number, string Colour)> months)
    {
        var guide = Make(new PuzzleOrder(Month.GuideWord.Length, GuideWords, GuideWords)
        {
            KeyWord = Month.GuideWord,
            IsForBeginner = true,
            Accepts = puzzle => puzzle.TeachesBee,
        });

        return [.. months.Select(month => new Month(month.Number, month.Colour,
            [guide, .. Enumerable.Range(0, Month.DaysIn(month.Number)).Select(_ => MakeDay(guide))]))];
    }

    private Puzzle MakeDay(Puzzle guide)
    {
        var (letters, words) = Week[_dayOfYear++ % Week.Length];

        // A saved board is told from another by its size, so the guide's must not fit any day.
        return Make(new PuzzleOrder(letters, words, Month.FewestWords)
        {
            Accepts = day => day.Answers.Any(day.StartsFree) && !day.HasSizeOf(guide),
        });
    }

    private Puzzle Make(PuzzleOrder order) => _maker.TryMake(order)
        ?? throw new ContentException($"No wheel is left for day {_dayOfYear} of the year; add words to the lexicon.");
}
