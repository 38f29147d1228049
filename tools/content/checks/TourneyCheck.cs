/*
 * Reads the tourney's tables and yields a problem for each rule they break: names first, then rank
 * groups, then rewards. RankProblems joins the groups to their start scores and growth by id,
 * while RewardProblems tests each rank in turn against the reward ranges. Nothing stops at the
 * first broken rule, so a single run lists the problems of all three.
 */
using Pendix2.Config;
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;

namespace Versewheel.Content.Checks;

/// <summary>
/// Holds the tourney's tables to what a full table of rivals needs: 200 names of each kind with no "|", which a
/// stored rival uses between its fields; rank groups from 1 to 101 in order, each with a start and a growth for every
/// level-count group; and rewards for each of the top 50 alone, shown with a painted shop picture.
/// </summary>
public sealed class TourneyCheck : IContentCheck
{
    private const int NamesOfEachKind = 200;
    private const int LastRank = 101;
    private const int RewardedRanks = 50;

    public string Name => "tourney";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        var groups = MessageCookbook.Read<AiNameConfigWarpBean>(tree, "ai_name_config").AinameconfigArray;
        // Blank first and last names are dropped, so a row may fill just one of the two columns.
        // Whole and short names are kept as they are, so a blank one is reported below.
        var names = new Dictionary<string, string[]>
        {
            ["first names"] = [.. groups.Select(row => row.FirstName).Where(name => name.Length > 0)],
            ["last names"] = [.. groups.Select(row => row.LastName).Where(name => name.Length > 0)],
            ["whole names"] = [.. MessageCookbook.Read<AiNameRandomWarpBean>(tree, "ai_name_config-AiNameRandom")
                .AinamerandomArray.Select(row => row.NameRandom)],
            ["short names"] = [.. MessageCookbook.Read<AiNameAbbrWarpBean>(tree, "ai_name_config-AiNameAbbr")
                .AinameabbrArray.Select(row => row.NameAbbr)],
        };
        foreach (var (kind, list) in names)
        {
            // Repeats do not count: 205 names with 10 repeats make 195 and fall short.
            if (list.Distinct().Count() < NamesOfEachKind)
                yield return $"There are {list.Distinct().Count()} different {kind}, fewer than {NamesOfEachKind}.";
            foreach (string name in list.Where(name => name.Length == 0 || name.Contains('|') || name.Trim() != name))
                yield return $"The rival's name \"{name}\" is empty, holds a \"|\" or has blanks at an end.";
        }

        foreach (string problem in RankProblems(tree).Concat(RewardProblems(tree)))
            yield return problem;
    }

    private static IEnumerable<string> RankProblems(ContentTree tree)
    {
        var ranks = MessageCookbook.Read<RankGroupWarpBean>(tree, "ai_rank_config").RankgroupArray;
        var levels = MessageCookbook.Read<LevelcountGroupWarpBean>(tree, "ai_rank_config-LevelcountGroup")
            .LevelcountgroupArray;
        var starts = MessageCookbook.Read<RankscoreStartWarpBean>(tree, "ai_rank_config-RankscoreStart")
            .RankscorestartArray;
        var growth = MessageCookbook.Read<RankscoreIncreaseWarpBean>(tree, "ai_rank_config-RankscoreIncrease")
            .RankscoreincreaseArray;
        // The rank at which the next group must begin. Groups 1 to 3 and 4 to 10 move it from 1 to
        // 4 and then to 11.
        uint next = 1;
        foreach (var group in ranks)
        {
            if (group.Rank is not [var first, var last] || first != next || last < first)
                yield return $"The rank group {group.Id} does not begin at rank {next} with a first and a last rank.";
            // Taken even from a faulty group, so that the groups after it are measured from where
            // it ends; an empty one sends it back to 1.
            next = group.Rank.LastOrDefault() + 1;
            if (starts.FirstOrDefault(row => row.RankGroupId == group.Id)?.StartScore is not [var low, var high]
                || low > high)
            {
                yield return $"The rank group {group.Id} has no lowest and highest start score.";
            }

            foreach (var count in levels)
            {
                var share = growth.FirstOrDefault(row => row.RankGroupId == group.Id && row.LevelCountId == count.Id);
                // A missing growth row gives null, which fails the pattern just as a list of the
                // wrong length does.
                if (share?.RandomCoefficient is not [var least, var most] || least > most || least < 0)
                {
                    yield return $"The rank group {group.Id} has no lowest and highest growth "
                        + $"at the level count {count.Id}.";
                }
            }
        }

        // Full cover leaves next at 102, one past the last rank.
        if (next != LastRank + 1)
            yield return $"The rank groups end at rank {next - 1}, not {LastRank}.";
        // With no level-count group at all the left side is null, which differs from 0 and is
        // reported too.
        if (levels.FirstOrDefault()?.LevelCount.FirstOrDefault() != 0)
            yield return "The level-count groups do not begin at 0.";
    }

    private static IEnumerable<string> RewardProblems(ContentTree tree)
    {
        var rewards = MessageCookbook.Read<RankRewardWarpBean>(tree, "rank_reawrd_config").RankrewardArray;
        var icons = tree.Files("content/art/sprites/shop", "*.svg")
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        // Goes one rank past the last rewarded one, to 51, which must match no reward.
        for (int rank = 1; rank <= RewardedRanks + 1; rank++)
        {
            // A reward holds one rank or a first and a last: [5] covers rank 5 alone, [6, 10]
            // covers 6 to 10.
            int matches = rewards.Count(row => row.Rank.Count is 1 or 2 && row.Rank[0] <= rank && rank <= row.Rank[^1]);
            // Both a gap (0 matches) and an overlap (2 or more) are problems.
            if (matches != (rank <= RewardedRanks ? 1 : 0))
                yield return $"Rank {rank} has {matches} rewards.";
        }

        foreach (var row in rewards.Where(row => row.Count == 0 || !icons.Contains(row.Image)))
        {
            yield return $"The reward for ranks {string.Join('-', row.Rank)} pays nothing "
                + $"or its picture {row.Image} is not painted.";
        }
    }
}
