/*
 * Builds the picture names that the verse and daily tables call for and compares them, each with
 * its own card table, in both directions.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles;
using Versewheel.Content.Scenery;

namespace Versewheel.Content.Checks;

/// <summary>Holds the card tables to the verses and the daily cards: one picture for each, and none to spare.</summary>
public sealed class CardArtCheck : IContentCheck
{
    public string Name => "cards";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        // Verses are numbered within their theme: three rows of the theme Hope give hope_1, hope_2
        // and hope_3.
        var verses = SourceTable.Read(tree.PathOf(PuzzleFiles.Verses), 3, cells => cells[0].ToLowerInvariant())
            .CountBy(theme => theme)
            .SelectMany(theme => Enumerable.Range(1, theme.Value).Select(number => $"{theme.Key}_{number}"));
        // The third tab-separated cell of each line, over twelve monthly files, names the picture;
        // a line with fewer cells gives null, which OfType drops.
        var daily = Enumerable.Range(1, 12)
            .SelectMany(month => File.ReadLines(tree.PathOf(PuzzleFiles.DailyCards(month))))
            .Select(line => line.Split('\t').ElementAtOrDefault(2))
            .OfType<string>();
        return [
            .. Compare([.. verses], Card.Read(tree, Card.VerseTable)),
            .. Compare([.. daily], Card.Read(tree, Card.DailyTable))];
    }

    public static IEnumerable<string> Compare(string[] wanted, IReadOnlyList<Card> cards)
    {
        string[] painted = [.. cards.Select(card => card.Name)];
        return wanted.Except(painted).Select(name => $"{name} has no picture.")
            .Concat(painted.Except(wanted).Select(name => $"{name} is the picture of no card."));
    }
}
