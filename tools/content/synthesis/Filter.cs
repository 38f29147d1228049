namespace Versewheel.Content.Synthesis;

/// <summary>A two-pole state-variable filter. It stays stable while it is retuned, so it can sweep.</summary>
public sealed class Filter
{
    private readonly double _damping;
    private double _tuning;
    private double _bandState;
    private double _lowState;

    public Filter(double hertz, double resonance = 0.707)
    {
        _damping = 1 / resonance;
        Tune(hertz);
    }

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    public void Tune(double hertz) => _tuning = Math.Tan(Math.PI * Math.Min(hertz, Signal.Ceiling) / Signal.Rate);

    /// <summary>Takes the next sample; the three outputs then hold its result.</summary>
    public Filter Feed(double sample)
    {
        High = (sample - (_damping + _tuning) * _bandState - _lowState) / (1 + _tuning * (_damping + _tuning));
        double band = _tuning * High + _bandState;
        Low = _tuning * band + _lowState;
        _bandState = band + _tuning * High;
        _lowState = Low + _tuning * band;
        Band = band * _damping;
        return this;
    }
}
