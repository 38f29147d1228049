namespace Versewheel.Engine;

/// <summary>The wall clock and time zone that the host gave this launch.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Stage.Current.Host.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    /// <summary>
    /// The real time gone by since a local time, which a change to or from daylight saving does not stretch.
    /// </summary>
    public static TimeSpan Since(DateTime local) => UtcNow - ToUtc(local);

    /// <summary>
    /// The real time left until a local time, which a change to or from daylight saving does not stretch.
    /// </summary>
    public static TimeSpan Until(DateTime local) => ToUtc(local) - UtcNow;

    /// <summary>Never throws: a time that daylight saving skips is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        long ticks = local.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
