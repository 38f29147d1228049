using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles.Generation;

/// <summary>What one puzzle should be like.</summary>
/// <param name="Letters">The size of its wheel.</param>
/// <param name="Words">How many words to aim for.</param>
/// <param name="FewestWords">How few will do.</param>
public sealed record PuzzleOrder(int Letters, int Words, int FewestWords)
{
    public SpecialCell Special { get; init; }

    public bool HasBonus { get; init; }

    public string? VerseWord { get; init; }

    /// <summary>A word that must use the whole wheel. Otherwise the maker picks one.</summary>
    public string? KeyWord { get; init; }

    /// <summary>Whether the player is new, and should meet only the commonest words.</summary>
    public bool IsForBeginner { get; init; }

    /// <summary>Words that coming levels want as verse words, and that this one should leave them.</summary>
    public IReadOnlyCollection<string> Spared { get; init; } = [];

    public Predicate<Puzzle> Accepts { get; init; } = _ => true;
}
