using System.Text;
using System.Text.Json;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Model;
using Versewheel.Engine.Assets;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Levels;
using Versewheel.Verses.Daily;

namespace Versewheel.Content.Puzzles;

/// <summary>
/// Reads level JSON through the game's own loaders, so that the checker sees what the game would. A placed word that
/// does not parse comes back empty.
/// </summary>
public static class PuzzleReader
{
    /// <exception cref="JsonException">The game would load no catalogue from the text.</exception>
    public static IReadOnlyList<Theme> Catalogue(string json)
    {
        using var stage = EmptyStage.Launch(ContentTree.Locate());

        // The game logs and drops a catalogue it cannot read, and would start with no levels at all.
        var themes = LevelManager.instance.ParseConfig(new TextAsset("catalogue", Encoding.UTF8.GetBytes(json)));
        if (themes.Count == 0 && json.Trim() != "[]")
            throw new JsonException("the game cannot load it: an entry is unreadable, or an envelope has no source");

        return [.. themes.Select(theme =>
            new Theme(theme.Name, theme.ColorText ?? "", [.. theme.Envelopes.Select(EnvelopeOf)]))];
    }

    /// <exception cref="JsonException">The text is no month of levels.</exception>
    public static Month Month(int number, string json)
    {
        using var stage = EmptyStage.Launch(ContentTree.Locate());
        var month = JsonSerializer.Deserialize<DCLevelBean>(json);
        var levels = month?.level ?? [];
        if (levels.Contains(null!))
            throw new JsonException("a day's level is null");

        return new Month(number, month?.c ?? "", [.. levels.Select(PuzzleOf)]);
    }

    private static Envelope EnvelopeOf(EnvelopeBean envelope) =>
        new(new Passage(envelope.Source, envelope.Verse), [.. envelope.Levels.Select(PuzzleOf)]);

    private static Puzzle PuzzleOf(LevelBean level) =>
        new(level.Rows, level.Columns, level.Letters, Placements(level.AnswerTexts))
        {
            Special = (SpecialCell)level.SpecialCell,
            Bonus = Placements(level.BonusTexts),
            Verse = Placements(level.BibleTexts),
            Extras = level.extraWords,
        };

    private static Placement[] Placements(string[]? texts) => [.. (texts ?? [])
        .Select(text => new CrossWordBean(text))
        .Select(placed => new Placement(
            new Cell(placed.colIndex, placed.rowIndex),
            placed.direction == CrossDirection.Vertical,
            placed.word ?? ""))];
}
