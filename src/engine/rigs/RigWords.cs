using System.Globalization;
using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Rigs;

/// <summary>
/// Reads the single words of a rig's text. A bad one throws a <see cref="FormatException"/> that quotes it.
/// </summary>
internal static class RigWords
{
    public static (string Name, string Value) Setting(string word) =>
        word.Split('=', 2) is [var name, var value] ? (name, value) : (word, "");

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    /// <summary>Reads "x,y", or one number that stands for both.</summary>
    public static Vector2 Pair(string word) =>
        word.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : new Vector2(Number(word));

    /// <summary>Reads "x,y" only: a lone number is far more likely a slip than a diagonal.</summary>
    public static Vector2 Point(string word) =>
        word.Contains(',') ? Pair(word) : throw new FormatException($"'{word}' is not a point written x,y");

    public static Color Colour(string word) =>
        Color.TryParse(word, out var color)
            ? color
            : throw new FormatException($"'{word}' is not a colour like #ffcc66");

    public static T OneOf<T>(string word)
        where T : struct, Enum => char.IsLetter(word[0]) && Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
}
