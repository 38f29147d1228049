/*
 * Maps each name to one instrument object, made when the class is first used and shared by whoever
 * looks it up. Four of the voice classes serve several names and differ only in their settings, so
 * a change inside such a class alters all its entries, while a change here alters one sound. Names
 * are matched exactly, including case.
 */
namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>The instruments, by the names that scores call them.</summary>
public static class Orchestra
{
    /// <summary>
    /// A Struck entry lists modes as frequency ratio, level and decay; close pairs beat, so the
    /// bell's 1 and 1.003 waver about 1.3 times a second at 440 Hz. A Sustained entry lists
    /// harmonic levels from the first. The piano's StrikePoint of 0.125 silences its 8th harmonic,
    /// since sin(8π × 0.125) is zero.
    /// </summary>
    public static IReadOnlyDictionary<string, IInstrument> Instruments { get; } = new Dictionary<string, IInstrument>
    {
        ["harp"] = new Strings { StrikePoint = 0.3, Slope = 1.35, Cutoff = 3000, Sustain = 5.5, Release = 1.1 },
        ["lute"] = new Strings { StrikePoint = 0.18, Slope = 1.45, Cutoff = 2800, Sustain = 3.6, Release = 0.5 },
        ["piano"] = new Strings
        {
            StrikePoint = 0.125,
            Slope = 1.65,
            Cutoff = 1900,
            Sustain = 9,
            Release = 0.55,
            Stiffness = 0.0003,
        },

        ["celesta"] = new Struck(
            (1, 1, 2), (1.002, 0.2, 2.4), (2, 0.14, 1), (3, 0.04, 0.6), (4.02, 0.12, 0.4), (6.3, 0.04, 0.1)),
        ["bell"] = new Struck(
            (1, 1, 3), (1.003, 0.35, 3.2), (2, 0.25, 2), (3, 0.32, 1.5), (3.008, 0.12, 1.4),
            (4.2, 0.1, 0.6), (5.4, 0.07, 0.35)),
        ["chime"] = new Struck((1, 1, 1.7), (1.004, 0.3, 1.5), (2.76, 0.3, 0.7), (5.4, 0.14, 0.25)),
        ["coin"] = new Struck((1, 1, 0.5), (1.012, 0.5, 0.45), (1.73, 0.4, 0.3), (2.33, 0.5, 0.25), (3.91, 0.3, 0.12))
        {
            Tick = 0.5,
        },
        ["marimba"] = new Struck((1, 1, 0.7), (3.98, 0.25, 0.18), (9.2, 0.07, 0.05)) { Tick = 0.25 },
        ["wood"] = new Struck((1, 1, 0.11), (1.59, 0.45, 0.07), (2.71, 0.3, 0.045), (4.3, 0.15, 0.025)) { Tick = 0.9 },

        ["flute"] = new Sustained(1, 0.42, 0.2, 0.07, 0.04, 0.015)
        {
            Attack = 0.09,
            Release = 0.2,
            Cutoff = 2600,
            Vibrato = 0.0042,
            Breath = 0.06,
        },
        ["pad"] = new Sustained(1, 0.55, 0.36, 0.24, 0.2, 0.14, 0.1, 0.08, 0.06, 0.05, 0.04, 0.03)
        {
            Attack = 0.8,
            Release = 1.2,
            Cutoff = 1200,
            Vibrato = 0.0022,
            Players = 5,
        },

        ["air"] = new Rustle { Resonance = 1.6, Crest = 0.35 },
        ["paper"] = new Rustle { Resonance = 0.9, Crest = 0.25, Grain = 0.65, GrainsPerSecond = 180 },
        ["sparks"] = new Rustle { Resonance = 1.2, Crest = 0.08, Grain = 0.96, GrainsPerSecond = 55 },
        ["drop"] = new Drop(),
    };
}
