/*
 * Copies the committed puzzle files into bundles without generating anything: one catalogue for
 * each plan in Curve.Plans, then two files for each month.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Generation;

namespace Versewheel.Content.Puzzles;

/// <summary>The level catalogues, and each month's daily levels and card table, as they are committed.</summary>
public sealed class PuzzleCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        foreach (string name in Curve.Plans.Select(curve => curve.Catalogue))
            yield return Recipe.Copy("config/level", name, tree.PathOf(PuzzleFiles.Catalogue(name)));

        for (int month = 1; month <= 12; month++)
        {
            // The asset names are the same in each month, so the bundle alone tells them apart:
            // March is dc/dc_03.
            string bundle = $"dc/dc_{month:D2}";
            yield return Recipe.Copy(bundle, "DC_level", tree.PathOf(PuzzleFiles.DailyLevels(month)));
            yield return Recipe.Copy(bundle, "DC_card", tree.PathOf(PuzzleFiles.DailyCards(month)));
        }
    }
}
