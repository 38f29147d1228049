using System.Globalization;

namespace BaseFramework;

/// <summary>How dates are stored, read back and compared. Days are calendar dates as written, in no zone.</summary>
public static class DateUtil
{
    public const string defaultDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>What an empty or unreadable date reads as: "never".</summary>
    public static readonly DateTime defaultDateTime = DateTime.UnixEpoch;

    public static string GetDateString(DateTime dateTime, string? format = null, IFormatProvider? provider = null) =>
        dateTime.ToString(OrDefault(format), provider ?? CultureInfo.InvariantCulture);

    public static DateTime GetDateTime(string? text, string? format = null, IFormatProvider? provider = null)
    {
        provider ??= CultureInfo.InvariantCulture;
        return DateTime.TryParseExact(
                FixDateString(text), OrDefault(format), provider, DateTimeStyles.None, out var date)
            ? date
            : defaultDateTime;
    }

    /// <summary>
    /// Rewrites three to five numbers in the default form and leaves more alone; empty when unreadable.
    /// </summary>
    public static string FixDateString(string? text)
    {
        if (text is null || DateNumbers.getTimeInfoFromString(text) is not { } numbers)
            return "";
        if (numbers.Count > 5)
            return text;

        return "{0:D4}-{1:D2}-{2:D2} {3:D2}:{4:D2}:{5:D2}".Format([.. numbers, 0, 0, 0]);
    }

    /// <summary>Whether <paramref name="des"/> falls on the day of <paramref name="res"/>, by default now.</summary>
    public static bool IsToday(DateTime des, DateTime? res = null) => DateDayDiff(des, res ?? Clock.Now) == 0;

    public static bool IsYesterday(DateTime des, DateTime? res = null) => DateDayDiff(des, res ?? Clock.Now) == 1;

    public static int DateDayDiff(DateTime start, DateTime end) => (end.Date - start.Date).Days;

    /// <summary>
    /// Milliseconds since 1970. Without <paramref name="useUtc"/> a given value is read as if it were UTC.
    /// </summary>
    public static long CurrentTimeMillis(DateTime? dateTime = null, bool useUtc = false)
    {
        var moment = dateTime ?? Clock.UtcNow;
        return ((useUtc ? ToUtc(moment) : moment) - defaultDateTime).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string GetTimeSpanString(TimeSpan span) =>
        "{0:00}:{1:00}:{2:00}".Format(span.Hours, span.Minutes, span.Seconds);

    /// <summary>Reads hours:minutes:seconds; zero when unreadable.</summary>
    public static TimeSpan GetTimeSpan(string? text)
    {
        try
        {
            return text?.SplitTo<int>(':') is [var hours, var minutes, var seconds, ..]
                ? new TimeSpan(hours, minutes, seconds)
                : TimeSpan.Zero;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return TimeSpan.Zero;
        }
    }

    internal static DateTime ToUtc(DateTime value) => value.Kind == DateTimeKind.Utc ? value : Clock.ToUtc(value);

    private static string OrDefault(string? format) => format.IsNullOrEmpty() ? defaultDateFormat : format;
}
