/*
 * Walks the outlines in order and builds each envelope's levels one by one, numbering them with
 * one counter across the whole plan. Fill keeps the passage's unused words, Orders turns them into
 * wishes, and the maker meets the first it can. The maker also remembers past levels across
 * envelopes, so the order of the outlines matters.
 */
using Versewheel.Content.Puzzles.Model;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>Fills one level plan, giving each level the best word of its passage that a wheel can hold.</summary>
public sealed class CatalogueGenerator(Vocabulary vocabulary, VerseWordRanking ranking, Curve curve, Random random)
{
    private readonly PuzzleMaker _maker = new(vocabulary, random);
    private int _nextId;

    public IReadOnlyList<Theme> Generate(IEnumerable<ThemeOutline> outlines) =>
        [.. outlines.Select(outline => new Theme(outline.Name, outline.Colour, [.. outline.Envelopes.Select(Fill)]))];

    private Envelope Fill(EnvelopeOutline outline)
    {
        var (passage, levelCount) = outline;
        var unused = ranking.Rank(passage).Where(vocabulary.Lexicon.Contains).ToList();
        var levels = new List<Puzzle>();
        while (levels.Count < levelCount)
        {
            var level = _nextId < OpeningLevels.All.Count
                ? _maker.Adopt(OpeningLevels.All[_nextId])
                : MakeLevel(unused);
            // The verse word leaves the list with the words DifferByS matches to it, so later
            // levels of this envelope neither repeat nor spare it.
            unused.RemoveAll(word =>
                level.Verse.Any(verse => verse.Word == word || Letters.DifferByS(verse.Word, word)));
            levels.Add(level);
            _nextId++;
        }

        return new Envelope(passage, levels);
    }

    /// <summary>
    /// The orders must be tried lazily: a successful TryMake records its puzzle in the maker's
    /// ledger, so trying further ones would use up wheels for levels that are thrown away.
    /// </summary>
    private Puzzle MakeLevel(List<string> verseWords) => Orders(verseWords)
        .Select(_maker.TryMake)
        .FirstOrDefault(level => level is not null)
        ?? throw new ContentException($"{curve.Catalogue}: no wheel is left for level {_nextId + 1}.");

    /// <summary>What the next level could be, best first. A word that matters is worth a smaller grid.</summary>
    private IEnumerable<PuzzleOrder> Orders(List<string> verseWords)
    {
        // With meaningful words A and B after LastOfSix, the wishes run A, B, then A, B on relaxed
        // six-letter wheels, A, B on seven, then the plain words, then no verse word.
        string[] meaningful = [.. verseWords.Where(ranking.IsMeaningful)];
        var usual = curve.OrderFor(_nextId) with { Spared = meaningful };
        foreach (string word in meaningful)
            yield return usual with { VerseWord = word };

        foreach (var order in curve.ConcessionsFor(_nextId))
        {
            foreach (string word in meaningful)
                yield return order with { VerseWord = word, Spared = meaningful };
        }

        foreach (string word in verseWords.Except(meaningful))
            yield return usual with { VerseWord = word };

        yield return usual;
    }
}
