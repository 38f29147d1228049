/*
 * Starts each chord where the previous one ends, so the first that ends after a beat is the one in
 * force.
 */
namespace Versewheel.Content.Synthesis.Scores;

/// <summary>A score's chords in order, which accompanying players follow.</summary>
public sealed class Harmony
{
    private readonly List<Chord> _chords = [];

    public double End => _chords is [.., var last] ? last.End : 0;

    public void Add(string symbol, double length) => _chords.Add(new Chord(symbol, End, End + length));

    /// <summary>
    /// The tolerance gives a beat a hair before a boundary, such as 3.9999999, to the next chord.
    /// </summary>
    public Chord At(double beat) => _chords.Find(chord => beat < chord.End - 1e-6)
        ?? throw new FormatException($"the harmony ends at beat {End}");
}
