namespace Versewheel.Engine;

/// <summary>Game time and real time, both moved only by the host's steps.</summary>
internal sealed class FrameClock
{
    public const float FixedDelta = 0.02f;

    // After a stall the game slows down rather than leaping over its animations.
    private const double LongestDelta = 1.0 / 3;

    private double _fixedBacklog;

    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(double seconds)
    {
        double scaled = Math.Min(seconds, LongestDelta) * Scale;
        Frame++;
        Real += seconds;
        RealDelta = (float)seconds;
        Now += scaled;
        Delta = (float)scaled;
        _fixedBacklog += scaled;
    }

    public bool TakeFixedStep()
    {
        if (_fixedBacklog < FixedDelta)
            return false;
        _fixedBacklog -= FixedDelta;
        return true;
    }
}
