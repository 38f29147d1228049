/*
 * Turns the lines of a score into Score objects, one command to a line, and gathers the faults of
 * all lines before it throws. Read splits a line into words, drops everything from the first word
 * that starts with #, swaps $ words for their phrase and passes the rest to Run. Commands act on
 * the latest clip and its latest line, so "clip" must precede a clip's settings and "play" must
 * precede notes. Walk parses timed words for harmony, notes and figures alike, and leaves the
 * adding to a callback.
 */
using Versewheel.Content.Synthesis.Instruments;

namespace Versewheel.Content.Synthesis.Scores;

/// <summary>Reads the clips of a .score file; content/audio/README.md describes the notation.</summary>
public sealed class ScoreReader
{
    private readonly List<Score> _scores = [];
    /// <summary>
    /// Keyed without the leading $ and kept for the whole read, so a phrase defined under one clip
    /// also works in later ones.
    /// </summary>
    private readonly Dictionary<string, List<string>> _phrases = [];

    private Score Score => _scores.LastOrDefault() ?? throw new FormatException("a \"clip\" line must come first");

    private Line Line => Score.Lines.LastOrDefault() ?? throw new FormatException("a \"play\" line must come first");

    /// <exception cref="ContentException">With every faulty line.</exception>
    public static IReadOnlyList<Score> Read(string fileName, IEnumerable<string> lines)
    {
        var reader = new ScoreReader();
        var problems = new List<string>();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Words are expanded before Run sees them, so a phrase line stores the notes of
                // the phrases it names as they stand at that moment. Only a leading # starts a
                // comment; one inside a word stays.
                reader.Run([.. words.TakeWhile(word => word[0] != '#').SelectMany(reader.Expand)]);
            }
            catch (FormatException error)
            {
                problems.Add($"{fileName}:{index + 1}: {error.Message}.");
            }
        }

        // All is true of an empty list, so a clip without a single line is reported here too.
        problems.AddRange(reader._scores
            .Where(score => score.Lines.All(line => line.Notes.Count == 0))
            .Select(score => $"{fileName}: {score.Name} has no notes."));
        return problems.Count == 0 ? reader._scores : throw new ContentException(problems);
    }

    private IEnumerable<string> Expand(string word) => word[0] != '$'
        ? [word]
        : _phrases.GetValueOrDefault(word[1..]) ?? throw new FormatException($"\"{word}\" is not a phrase");

    private void Run(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["clip", var name]:
                _scores.Add(new Score(name));
                break;
            case ["phrase", var name, .. var rest]:
                // A repeated name appends, which lets a long phrase span several lines.
                _phrases[name] = [.. _phrases.GetValueOrDefault(name, []), .. rest];
                break;
            case ["room", var decay, var wet]:
                (Score.RoomDecay, Score.RoomWet) = (Notation.Length(decay), Notation.Amount(wet));
                break;
            case ["harmony", .. var chords]:
                Walk(chords, Score.Meter, () => Score.Harmony.End, Score.Harmony.Add);
                break;
            case ["play", var instrument, .. var rest]:
                AddLine(instrument, rest);
                break;
            case ["notes", .. var notes]:
                Walk(notes, Line.Step, () => Line.Cursor, AddNote);
                break;
            // Without voices the cursor would never move and the loop would not end, so such a
            // line falls through to Set and is rejected.
            case ["figure", var bars, .. var voices] when voices.Length > 0:
                // The end is fixed once, before the cursor moves. The whole figure repeats until
                // it gets there, so one that doesn't divide the bars evenly runs past the end.
                for (double end = EndOf(bars); Line.Cursor < end;)
                    Walk(voices, Line.Step, () => Line.Cursor, AddFigureNote);
                break;
            case ["hold", var bars, var voices]:
                // Each round adds one note that lasts to the end of the current chord, which also
                // puts the cursor at the next chord.
                for (double end = EndOf(bars); Line.Cursor < end;)
                    AddFigureNote(voices, Score.Harmony.At(Line.Cursor).End - Line.Cursor);
                break;
            default:
                Set(words);
                break;
        }
    }

    private void Set(string[] words) => _ = words switch
    {
        ["tempo", var value] => Score.Tempo = Notation.Length(value),
        ["meter", var value] => Score.Meter = Notation.Length(value),
        ["loop", var value] => Score.Loop = Notation.Length(value),
        ["transpose", var value] => Score.Transpose = Notation.Number(value),
        ["loudness", var value] => Score.Loudness = Notation.Number(value),
        _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a command"),
    };

    /// <summary>
    /// The margin absorbs rounding: two bars of 4 from beat 0 end at 7.999999, so a cursor at
    /// 7.9999999 doesn't start another round.
    /// </summary>
    private double EndOf(string bars) => Line.Cursor + Notation.Length(bars) * Score.Meter - 1e-6;

    private void AddLine(string instrument, string[] words)
    {
        Score.Lines.Add(new Line(Orchestra.Instruments.GetValueOrDefault(instrument)
            ?? throw new FormatException($"\"{instrument}\" is not an instrument")));
        // Settings apply before the first note, wherever they stand among the words.
        foreach (string setting in words.Where(word => word.Contains('=')))
            Line.Set(setting);
        Run(["notes", .. words.Where(word => !word.Contains('='))]);
    }

    private void Walk(string[] words, double usualLength, Func<double> beat, Action<string, double> add)
    {
        foreach (string word in words)
        {
            var (symbol, length) = Notation.Timed(word, usualLength);
            // The remainder is the distance to the nearest bar, so with a meter of 4 both
            // 3.9999999 and 4.0000001 pass, while beat 3 gives -1 and fails. The negated
            // comparison also rejects NaN, which a meter of zero yields.
            if (symbol != Notation.BarLine)
                add(symbol, length);
            else if (!(Math.Abs(Math.IEEERemainder(beat(), Score.Meter)) < 1e-6))
                throw new FormatException($"the bar line at beat {beat()} is not at the end of a bar");
        }
    }

    private void AddNote(string symbol, double length)
    {
        // A rest only moves the cursor, and keys joined by + sound as one note.
        if (symbol != Notation.Rest)
            Line.Notes.Add(new Note(Line.Cursor, length, [.. symbol.Split('+').Select(Notation.Key)]));
        Line.Cursor += length;
    }

    // An accompanying note rings until its chord ends, as under a piano's pedal.
    private void AddFigureNote(string voices, double length)
    {
        if (voices != Notation.Rest)
        {
            // Under a chord from beat 0 to 4, one-beat voices at 0, 1 and 2 ring for 4, 3 and 2
            // beats, while the cursor still moves by one.
            var chord = Score.Harmony.At(Line.Cursor);
            Line.Notes.Add(new Note(Line.Cursor, chord.End - Line.Cursor, chord.Keys(voices, Line.Floor)));
        }

        Line.Cursor += length;
    }
}
