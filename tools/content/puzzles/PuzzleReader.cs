using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Model;
using Versewheel.Levels;
using Versewheel.Play.Board;

namespace Versewheel.Content.Puzzles;

/// <summary>
/// Reads level JSON through the game's own records, so that the checker sees what the game would. A placed word that
/// does not parse comes back empty.
/// </summary>
public static class PuzzleReader
{
    /// <exception cref="JsonException">The text is no catalogue.</exception>
    public static IReadOnlyList<Theme> Catalogue(string json)
    {
        using var stage = EmptyStage.Launch(ContentTree.Locate());
        var themes = JsonSerializer.Deserialize<ThemeBean[]>(json) ?? [];
        return [.. themes.Select(theme => new Theme(theme.Name, theme.ColorText ?? "", [.. theme.Envelopes.Select(EnvelopeOf)]))];
    }

    /// <exception cref="JsonException">The text is no month of levels.</exception>
    public static Month Month(int number, string json)
    {
        using var stage = EmptyStage.Launch(ContentTree.Locate());
        var month = JsonNode.Parse(json);
        return new Month(number, month?["c"].Deserialize<string>() ?? "", [.. (month?["level"].Deserialize<LevelBean[]>() ?? []).Select(PuzzleOf)]);
    }

    private static Envelope EnvelopeOf(EnvelopeBean envelope) =>
        new(new Passage(envelope.Source, envelope.Verse), [.. envelope.Levels.Select(PuzzleOf)]);

    private static Puzzle PuzzleOf(LevelBean level) => new(level.Rows, level.Columns, level.Letters, Placements(level.AnswerTexts))
    {
        Special = (SpecialCell)level.SpecialCell,
        Bonus = Placements(level.BonusTexts),
        Verse = Placements(level.BibleTexts),
        Extras = level.extraWords,
    };

    private static Placement[] Placements(string[]? texts) => [.. (texts ?? []).Select(text => new CrossWordBean(text)).Select(placed =>
        new Placement(new Cell(placed.colIndex, placed.rowIndex), placed.direction == CrossDirection.Vertical, placed.word ?? ""))];
}
