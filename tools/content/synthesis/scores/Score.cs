namespace Versewheel.Content.Synthesis.Scores;

/// <summary>One clip as it is written: its parts and the room they play in.</summary>
public sealed class Score(string name)
{
    public string Name { get; } = name;

    /// <summary>Beats a minute. Effects leave it at 60 and so count in seconds.</summary>
    public double Tempo { get; set; } = 60;

    /// <summary>Beats a bar; 0 for an effect, which is played exactly as written.</summary>
    public double Meter { get; set; }

    /// <summary>The beats after which the clip repeats; 0 when it plays once.</summary>
    public double Loop { get; set; }

    public double Transpose { get; set; }

    public double Loudness { get; set; } = -22;

    public double RoomDecay { get; set; } = 1;

    public double RoomWet { get; set; } = 0.25;

    public Harmony Harmony { get; } = new();

    public List<Line> Lines { get; } = [];

    public double Seconds(double beats) => beats * 60 / Tempo;
}
