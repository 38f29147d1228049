/*
 * Turns themes or a month into level JSON. The outer objects are put together by hand to control
 * the line breaks, while the serializer writes each level and each string value, so escaping is
 * left to it. Positions are built on the way down, from theme to envelope to level.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles;

/// <summary>Writes the game's level JSON with one level a line, so that a change reads well in a diff.</summary>
public static class PuzzleWriter
{
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(IReadOnlyList<Theme> themes) => Lines(themes.Select(ThemeText)) + "\n";

    public static string Write(Month month)
    {
        // Days count from zero because the first level is the month's guide: in March the guide is
        // 3_1_0 and the third day 3_1_3.
        var levels = month.Levels.Select((level, day) => LevelText(level, $"{month.Number}_1_{day}"));
        return $$"""{"c":{{Json(month.Colour)}},"level":{{Lines(levels)}}}""" + "\n";
    }

    private static string ThemeText(Theme theme, int index)
    {
        // Here places count from one: the fifth level in the first theme's second envelope is
        // 1_2_5.
        var envelopes = theme.Envelopes.Select((envelope, place) => EnvelopeText(envelope, $"{index + 1}_{place + 1}"));
        return $$"""{"n":{{Json(theme.Name)}},"c":{{Json(theme.Colour)}},"es":{{Lines(envelopes)}}}""";
    }

    private static string EnvelopeText(Envelope envelope, string position)
    {
        var levels = envelope.Levels.Select((level, place) => LevelText(level, $"{position}_{place + 1}"));
        var (reference, text) = envelope.Passage;
        return $$"""{"f":{{Json(reference)}},"v":{{Json(text)}},"ls":{{Lines(levels)}}}""";
    }

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the file format. The @ only
    /// escapes a C# keyword; the key is written as "as".
    /// </summary>
    private static string LevelText(Puzzle puzzle, string position) => Json(new
    {
        indx = position,
        r = puzzle.Rows,
        c = puzzle.Columns,
        w = puzzle.Wheel,
        fc = (int)puzzle.Special,
        @as = Texts(puzzle.Answers),
        bs = Texts(puzzle.Bonus),
        vs = Texts(puzzle.Verse),
        es = puzzle.Extras,
    });

    private static IEnumerable<string> Texts(IEnumerable<Placement> words) => words.Select(word => word.ToString());

    private static string Lines(IEnumerable<string> items) => $"[\n{string.Join(",\n", items)}\n]";

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, Readable);
}
