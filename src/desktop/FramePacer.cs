namespace Versewheel.Desktop;

/// <summary>How often to run a frame: at full rate while anything moves, and seldom otherwise.</summary>
internal sealed class FramePacer
{
    /// <summary>Frames a second once nothing but decoration moves.</summary>
    internal const int IdleRate = 15;

    private const int UsualRate = 60;
    private const int BackgroundRate = 30;
    private const int MinimisedRate = 4;

    // Long enough to bridge the pauses inside an animation.
    private const double SecondsUntilIdle = 1;

    private double _stirredAt;

    /// <summary>Notes that the picture changed or the player did something.</summary>
    public void Stir(double now) => _stirredAt = now;

    /// <summary>Seconds from one frame to the next.</summary>
    public double Interval(double now, int targetRate, bool isFocused, bool isMinimised)
    {
        int rate = targetRate > 0 ? targetRate : UsualRate;
        if (!isFocused)
            rate = Math.Min(rate, BackgroundRate);
        if (now - _stirredAt > SecondsUntilIdle)
            rate = Math.Min(rate, IdleRate);
        return 1.0 / (isMinimised ? MinimisedRate : rate);
    }
}
