using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles;

/// <summary>Reads level JSON back into the tool's records. A placed word that does not parse comes back empty.</summary>
public static class PuzzleReader
{
    /// <exception cref="JsonException">The text is no catalogue.</exception>
    public static IReadOnlyList<Theme> Catalogue(string json) => [.. Items(JsonNode.Parse(json)).Select(theme =>
        new Theme(Text(theme["n"]), Text(theme["c"]), [.. Items(theme["es"]).Select(EnvelopeOf)]))];

    /// <exception cref="JsonException">The text is no month of levels.</exception>
    public static Month Month(int number, string json)
    {
        var month = JsonNode.Parse(json);
        return new Month(number, Text(month?["c"]), [.. Items(month?["level"]).Select(PuzzleOf)]);
    }

    private static Envelope EnvelopeOf(JsonNode envelope) =>
        new(new Passage(Text(envelope["f"]), Text(envelope["v"])), [.. Items(envelope["ls"]).Select(PuzzleOf)]);

    private static Puzzle PuzzleOf(JsonNode level) =>
        new(level["r"].Deserialize<int>(), level["c"].Deserialize<int>(), Text(level["w"]), Placements(level["as"]))
        {
            Special = level["fc"].Deserialize<SpecialCell>(),
            Bonus = Placements(level["bs"]),
            Verse = Placements(level["vs"]),
            Extras = [.. Items(level["es"]).Select(Text)],
        };

    private static Placement[] Placements(JsonNode? texts) => [.. Items(texts).Select(text =>
        Text(text).Split(',') is [var x, var y, var way and ("h" or "v"), var word]
            && int.TryParse(x, out int column) && int.TryParse(y, out int row)
            ? new Placement(new Cell(column, row), way == "v", word)
            : new Placement(default, false, ""))];

    private static IEnumerable<JsonNode> Items(JsonNode? array) => (array as JsonArray ?? []).OfType<JsonNode>();

    private static string Text(JsonNode? node) => node.Deserialize<string>() ?? "";
}
