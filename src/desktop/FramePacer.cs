namespace Versewheel.Desktop;

/// <summary>How often to run a frame: at full rate while anything moves, and seldom otherwise.</summary>
internal sealed class FramePacer
{
    /// <summary>Frames a second once nothing but decoration moves.</summary>
    internal const int IdleRate = 15;

    /// <summary>
    /// Frames a second while the window is minimised, or has lost the focus and nothing but decoration moves.
    /// </summary>
    internal const int RestingRate = 4;

    private const int UsualRate = 60;
    private const int BackgroundRate = 30;

    // Long enough to bridge the pauses inside an animation.
    private const double SecondsUntilIdle = 1;

    // Without the focus, a change such as a countdown's second, which comes alone, must not keep the frames coming; an
    // animation, whose every frame stirs, still plays at the background rate.
    private const double SecondsUntilRestUnfocused = 0.1;

    private double _stirredAt;

    /// <summary>
    /// Whether a frame that changed only decoration is shown: not while another window has the focus.
    /// </summary>
    public static bool ShowsDecoration(bool isFocused) => isFocused;

    /// <summary>Notes that the picture changed or the player did something.</summary>
    public void Stir(double now) => _stirredAt = now;

    /// <summary>Seconds from one frame to the next.</summary>
    public double Interval(double now, int targetRate, bool isFocused, bool isMinimised)
    {
        int rate = targetRate > 0 ? targetRate : UsualRate;
        if (!isFocused)
            rate = Math.Min(rate, BackgroundRate);
        if (now - _stirredAt > (isFocused ? SecondsUntilIdle : SecondsUntilRestUnfocused))
            rate = Math.Min(rate, isFocused ? IdleRate : RestingRate);
        return 1.0 / (isMinimised ? RestingRate : rate);
    }
}
