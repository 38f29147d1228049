namespace Versewheel.Engine.Hosting;

/// <summary>A wall clock that moves only when it is told to, for hosts without a window.</summary>
/// <remarks>
/// It runs in universal time, as a real clock does, so that stepping across a change to or from daylight saving
/// moves the local time by the hour that the zone skips or repeats, and never turns the universal time back.
/// </remarks>
public sealed class SteppedClock : TimeProvider
{
    private DateTime _utc = new(2026, 5, 21, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The local time. A change of zone leaves it as it is.</summary>
    public DateTime Now
    {
        get => TimeZoneInfo.ConvertTimeFromUtc(_utc, Zone);
        set
        {
            var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
            _utc = new DateTime(value.Ticks - offset.Ticks, DateTimeKind.Utc);
        }
    }

    public TimeZoneInfo Zone
    {
        get;
        set
        {
            var local = Now;
            field = value;
            Now = local;
        }
    } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(_utc.Ticks, TimeSpan.Zero);

    // Rounded up, so that sixty sixtieths never fall short of a second.
    public void Advance(double seconds) => _utc = _utc.AddTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
}
