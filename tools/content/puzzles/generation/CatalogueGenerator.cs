using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Fills the themes of one level plan, giving each level the best word of its passage that a wheel can hold.</summary>
public sealed class CatalogueGenerator(Vocabulary vocabulary, VerseWordRanking ranking, Curve curve, Random random)
{
    private readonly PuzzleMaker _maker = new(vocabulary, random);
    private int _nextId;

    /// <summary>The board takes its words last to first, so the guiding hand draws GO and then DOG after GOD.</summary>
    private static Puzzle Tutorial { get; } = new(3, 3, "GOD", [new(new Cell(2, 0), true, "DOG"), new(default, true, "GO")])
    {
        Verse = [new(default, false, "GOD")],
    };

    public IReadOnlyList<Theme> Generate(IEnumerable<ThemeOutline> outlines) => [.. outlines.Select(outline =>
        new Theme(outline.Name, outline.Colour, [.. outline.Envelopes.Select(envelope => Fill(envelope.Passage, envelope.Levels))]))];

    private Envelope Fill(Passage passage, int levelCount)
    {
        var unused = ranking.Rank(passage).Where(vocabulary.Lexicon.Contains).ToList();
        var levels = new List<Puzzle>();
        while (levels.Count < levelCount)
        {
            var level = _nextId == 0 ? _maker.Adopt(Tutorial) : MakeLevel(unused);
            unused.RemoveAll(word => level.Verse.Any(verse => verse.Word == word || Letters.DifferByS(verse.Word, word)));
            levels.Add(level);
            _nextId++;
        }

        return new Envelope(passage, levels);
    }

    private Puzzle MakeLevel(List<string> verseWords)
    {
        var order = curve.OrderFor(_nextId) with { Spared = [.. verseWords.Where(ranking.IsMeaningful)] };
        return verseWords.Select(word => _maker.TryMake(order with { VerseWord = word })).FirstOrDefault(level => level is not null)
            ?? _maker.TryMake(order)
            ?? throw new ContentException($"{curve.Catalogue}: no wheel is left for level {_nextId + 1}; add words to the lexicon.");
    }
}
