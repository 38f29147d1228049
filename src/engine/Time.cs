namespace Versewheel.Engine;

/// <summary>Seconds as the frames count them. For the date, see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedDelta;

    public static int Frame => Stage.Current.Time.Frame;

    /// <summary>Game time since the launch, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Stage.Current.Time.Now;

    /// <summary>Real time since the launch.</summary>
    public static float Real => (float)Stage.Current.Time.Real;

    public static float Delta => Stage.Current.Time.Delta;

    public static float RealDelta => Stage.Current.Time.RealDelta;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = Math.Max(0, value);
    }
}
