using System.Globalization;

namespace Versewheel.Content.Synthesis.Scores;

/// <summary>Reads the single words of a score. A faulty one throws <see cref="FormatException"/>.</summary>
public static class Notation
{
    public const string Rest = "-";
    public const string BarLine = "|";

    public static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    public static double Amount(string word) =>
        Number(word) is >= 0 and var amount ? amount : throw new FormatException($"\"{word}\" is below zero");

    public static double Length(string word) =>
        Number(word) is > 0 and var length ? length : throw new FormatException($"\"{word}\" is not above zero");

    /// <summary>Splits "C5:2" into what is played and its length.</summary>
    public static (string Symbol, double Length) Timed(string word, double usualLength) =>
        word.Split(':', 2) is [var symbol, var length] ? (symbol, Length(length)) : (word, usualLength);

    /// <summary>A note with its octave, as "F#4" or "Bb3".</summary>
    public static int Key(string word) => PitchClass(word) is (var pitch, [>= '0' and <= '8' and var octave])
        ? pitch + 12 * (octave - '0' + 1)
        : throw new FormatException($"\"{word}\" is not a note");

    /// <summary>The semitones above C of the note name that starts a word, and the rest of the word.</summary>
    public static (int Pitch, string Suffix) PitchClass(string word)
    {
        int pitch = word is [>= 'A' and <= 'G', ..]
            ? "C.D.EF.G.A.B".IndexOf(word[0])
            : throw new FormatException($"\"{word}\" is not a note");
        return word switch
        {
            [_, '#', ..] => (pitch + 1, word[2..]),
            [_, 'b', ..] => (pitch - 1, word[2..]),
            _ => (pitch, word[1..]),
        };
    }
}
