/*
 * Checks one month's card table row by row, then the sum of its stars against the number of full
 * days that should earn them all. Problems are yielded as they are found, so one run can report
 * several.
 */
using BaseFramework;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>What a month's card table must hold.</summary>
public static class CardTableRules
{
    private const int Cards = 4;
    private const int StarsPerDay = 3;
    private const int FewestFullDays = 23;
    private const int MostFullDays = 26;

    public static IEnumerable<string> Problems(int month, string table)
    {
        // A table that loads as null counts as empty and fails the card count.
        var rows = TsvUtil.LoadTsv(table) ?? [];
        if (rows.Count != Cards)
            yield return $"it needs {Cards} cards";

        int total = 0;
        foreach (var (index, row) in rows.Index())
        {
            // The name follows the row's place, so the order matters: March's second row must be
            // dc_03_2.
            string name = $"dc_{month:D2}_{index + 1}";
            if (row is not [var owner, _, var card, var stars, var reward, _, _] || row.Any(string.IsNullOrWhiteSpace))
            {
                yield return $"line {index + 1} needs seven filled columns";
                // A skipped row adds no stars, so the total may be reported as well.
                continue;
            }

            // The game takes a month for loaded once it has met any line of it.
            if (owner != $"{month}" || card != name)
                yield return $"line {index + 1} must be this month's card {name}";
            if (Count(stars) == 0 || Count(reward) == 0)
                yield return $"line {index + 1} needs stars and a reward above zero";
            total += Count(stars);
        }

        // The bounds are 23 * 3 = 69 and 26 * 3 = 78 stars, both allowed.
        if (total is < FewestFullDays * StarsPerDay or > MostFullDays * StarsPerDay)
            yield return $"{total} stars are not what {FewestFullDays} to {MostFullDays} full days earn";
    }

    /// <summary>
    /// Unreadable and negative cells count as zero, so they fail the check above and cannot lower
    /// the total.
    /// </summary>
    private static int Count(string cell) => int.TryParse(cell, out int count) ? Math.Max(0, count) : 0;
}
