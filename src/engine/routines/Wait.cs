namespace Versewheel.Engine.Routines;

/// <summary>
/// Something a routine can yield to wait for. Yielding null waits one frame; a nested routine runs to its end.
/// </summary>
public abstract class Wait
{
    // Frame times are sums of rounded steps; without it a wait of 30 frames' worth could take 31.
    private const double Tolerance = 1e-5;

    /// <summary>Resumes after everything else of this frame, when the picture is final.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => true);

    public abstract bool IsDone { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var time = Stage.Current.Time;
        double due = time.Now + seconds - Tolerance;
        return new Condition(() => time.Now >= due);
    }

    /// <summary>Checked once a frame, starting with the next.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isDone) : Wait
    {
        public override bool IsDone => isDone();
    }
}
