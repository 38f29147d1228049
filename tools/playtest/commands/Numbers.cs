using System.Globalization;

namespace Versewheel.Playtest.Commands;

/// <summary>Reads the numbers on a command line.</summary>
internal static class Numbers
{
    /// <summary>Null unless every word is a number of a sensible size.</summary>
    public static float[]? Parse(string text)
    {
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.All(number => Math.Abs(number) <= 1e6) ? numbers : null;
    }

    /// <summary>Pairs counted from the top left, as screen points; null unless the text is nothing else.</summary>
    public static Vector2[]? ParsePoints(string text) => Parse(text) is { } numbers && int.IsEvenInteger(numbers.Length)
        ? [.. numbers.Chunk(2).Select(pair => Screen.FlipY(new Vector2(pair)))]
        : null;
}
