namespace Versewheel.Content.Synthesis.Scores;

/// <summary>A chord symbol such as "Dm7" or "C/E", in force from one beat to another.</summary>
public sealed class Chord
{
    private const int LowestBass = 41;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int[] _pitches;
    private readonly int _bass;

    public Chord(string symbol, double start, double end)
    {
        string[] halves = symbol.Split('/', 2);
        var (root, quality) = Notation.PitchClass(halves[0]);
        if (!Qualities.TryGetValue(quality, out int[]? intervals))
            throw new FormatException($"\"{symbol}\" is not a chord");

        _pitches = [.. intervals.Select(interval => (root + interval + 12) % 12)];
        _bass = LowestBass + (Notation.PitchClass(halves[^1]).Pitch - LowestBass + 48) % 12;
        Start = start;
        End = end;
    }

    public double Start { get; }

    public double End { get; }

    /// <summary>
    /// The keys of "0+2+3": 0 is the bass, the others count chord notes up from a floor. Counting from a fixed floor
    /// moves each voice to a near note when the chord changes.
    /// </summary>
    public int[] Keys(string voices, int floor) => [.. voices.Split('+').Select(voice => voice switch
    {
        "0" => _bass,
        [>= '1' and <= '9'] => Enumerable.Range(floor, 48).Where(Contains).ElementAt(voice[0] - '1'),
        _ => throw new FormatException($"\"{voice}\" is not a voice of a chord"),
    })];

    private bool Contains(int key) => _pitches.Contains(key % 12);
}
