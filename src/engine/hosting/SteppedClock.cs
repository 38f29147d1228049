namespace Versewheel.Engine.Hosting;

/// <summary>A wall clock that moves only when it is told to, for hosts without a window.</summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>The local time. A change of zone leaves it as it is.</summary>
    public DateTime Now { get; set; } = new(2026, 5, 21, 9, 0, 0);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks - Zone.GetUtcOffset(Now).Ticks, TimeSpan.Zero);

    // Rounded up, so that sixty sixtieths never fall short of a second.
    public void Advance(double seconds) => Now = Now.AddTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
}
