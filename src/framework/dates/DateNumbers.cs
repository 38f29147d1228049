/*
 * Pulls the runs of digits out of a string, whatever stands between them, and returns them as
 * integers in the order found. A long first run is cut into fields by SplitCompact, any other is
 * taken whole, and the list is judged only at the end, by its count and its time fields.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace BaseFramework;

/// <summary>Finds the numbers in a loosely written date.</summary>
internal static partial class DateNumbers
{
    private const int Slots = 7;
    private const int ShortestCompact = 8;
    private const int LongestCompact = 17;
    private const int LongestLaterRun = 4;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex DigitRuns { get; }

    /// <summary>
    /// Year, month, day and, as far as given, hour, minute, second and fraction; null when unreadable.
    /// </summary>
    public static List<int>? getTimeInfoFromString(string text)
    {
        List<int> numbers = [];
        for (var match = DigitRuns.Match(text); match.Success && numbers.Count < Slots; match = match.NextMatch())
        {
            string run = match.Value;
            bool isFirst = numbers.Count == 0;
            if (isFirst && run.Length is >= ShortestCompact and <= LongestCompact)
                numbers.AddRange(SplitCompact(run).Select(digits => digits.ToInt()));
            else if ((isFirst || run.Length <= LongestLaterRun)
                && int.TryParse(run, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
            else
                return null;
        }

        // A missing hour reads as 0 here, so a date alone passes. Month and day are not
        // range-checked.
        bool isTime = numbers.ElementAtOrDefault(3) <= 24 && numbers.Skip(4).Take(2).All(number => number <= 60);
        return numbers.Count >= 3 && isTime ? numbers : null;
    }

    private static IEnumerable<string> SplitCompact(string run)
    {
        yield return run[..4];
        // 20240131 gives 2024, 01, 31. The cap of 14 leaves the last three digits of a 17-digit
        // run for the fraction.
        for (int start = 4; start + 2 <= Math.Min(run.Length, 14); start += 2)
            yield return run.Substring(start, 2);
        if (run.Length == LongestCompact)
            yield return run[^3..];
    }
}
