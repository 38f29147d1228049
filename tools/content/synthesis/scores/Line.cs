/*
 * Holds one player's notes and current settings, which Set changes one "name=value" word at a
 * time. Nothing here moves Cursor on after a note; whoever fills Notes has to.
 */
using Versewheel.Content.Synthesis.Instruments;

namespace Versewheel.Content.Synthesis.Scores;

/// <summary>What one player plays, and how. content/audio/README.md explains the settings.</summary>
public sealed class Line(IInstrument instrument)
{
    public IInstrument Instrument { get; } = instrument;

    public List<Note> Notes { get; } = [];

    /// <summary>The beat at which the next note falls.</summary>
    public double Cursor { get; set; }

    public double Step { get; private set; } = 1;

    /// <summary>
    /// The same key that Notation.Key gives for "G3": 7 + 12 * 4.
    /// </summary>
    public int Floor { get; private set; } = 55;

    public double Gain { get; private set; }

    public double Swell { get; private set; }

    public double Pan { get; private set; }

    public double Sweep { get; private set; }

    public double Octave { get; private set; }

    public double Ring { get; private set; }

    public double Roll { get; private set; }

    public double Glide { get; private set; }

    /// <summary>
    /// The word must split into exactly two pieces, so "gain" and "gain=1=2" both throw
    /// FormatException. The reader chosen sets the range: at, ring and roll refuse negatives, step
    /// must be above zero, floor takes a note name, and the rest accept any finite number. A value
    /// that fails leaves the old setting in place.
    /// </summary>
    public void Set(string setting) => _ = setting.Split('=') switch
    {
        ["at", var value] => Cursor = Notation.Amount(value),
        ["step", var value] => Step = Notation.Length(value),
        ["floor", var value] => Floor = Notation.Key(value),
        ["gain", var value] => Gain = Notation.Number(value),
        ["swell", var value] => Swell = Notation.Number(value),
        ["pan", var value] => Pan = Notation.Number(value),
        ["sweep", var value] => Sweep = Notation.Number(value),
        ["octave", var value] => Octave = Notation.Number(value),
        ["ring", var value] => Ring = Notation.Amount(value),
        ["roll", var value] => Roll = Notation.Amount(value),
        ["glide", var value] => Glide = Notation.Number(value),
        _ => throw new FormatException($"\"{setting}\" is not a player's setting"),
    };
}
