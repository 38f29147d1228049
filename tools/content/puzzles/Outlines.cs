/*
 * Joins the theme table with the verse table into outlines, and reads the months' colours, both
 * through SourceTable.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Model;

namespace Versewheel.Content.Puzzles;

/// <summary>Reads the hand-edited frame that the generator fills with puzzles.</summary>
public static class Outlines
{
    public static List<ThemeOutline> Themes(ContentTree tree)
    {
        // The lookup keeps each theme's passages in file order, and gives an empty group for a
        // theme without any, so that the count check below reports it.
        var passages = SourceTable.Read(tree.PathOf(PuzzleFiles.Verses), columns: 3, cells => cells)
            .ToLookup(cells => cells[0], cells => new Passage(cells[1], cells[2]));

        return SourceTable.Read(tree.PathOf(PuzzleFiles.Themes), columns: 3, cells =>
        {
            int[] sizes = [.. cells[2].Split(',').Select(int.Parse)];
            Passage[] own = [.. passages[cells[0]]];
            // Zip would silently drop the surplus of the longer side. SourceTable catches this
            // exception and adds the line number.
            if (sizes.Length != own.Length)
                throw new FormatException($"{cells[0]} has {sizes.Length} envelopes but {own.Length} passages");

            var envelopes = own.Zip(sizes, (passage, size) => new EnvelopeOutline(passage, size));
            return new ThemeOutline(cells[0], cells[1], [.. envelopes]);
        });
    }

    public static List<(int Number, string Colour)> Months(ContentTree tree) =>
        SourceTable.Read(tree.PathOf(PuzzleFiles.Months), columns: 2, cells => (int.Parse(cells[0]), cells[1]));
}
