/*
 * Answers what score a rival starts with and how much it gains. LoadRankConfig reads four tables
 * and keeps them for later calls. Both questions first turn a rank, and for gains a level count
 * too, into a group id, then look for the row with that id. The tables must be loaded before a
 * gain is asked for, as the level lookup falls back on a last row that has to exist.
 */
using Pendix2.Config;
using ResFramework;
using Versewheel.Meta.Config;

namespace Versewheel.Meta.Tourney.Rivals;

// What rivals start with and gain. A row without its two values counts as no row.
public sealed partial class AIManager
{
    public const string RANK_CONFIG_PATH = "data/config/airank";
    public const string RANK_CONFIG_GROUP = "ai_rank_config";
    public const string LEVEL_CONFIG_GROUP = "ai_rank_config-LevelcountGroup";
    public const string RANK_CONFIG_START = "ai_rank_config-RankscoreStart";
    public const string RANK_CONFIG_INCREASE = "ai_rank_config-RankscoreIncrease";

    private IList<RankGroupBean> rankGroupBeans_ = [];
    private IList<LevelcountGroupBean> levelcountGroupBeans_ = [];
    private IList<RankscoreStartBean> rankscoreStartBeans_ = [];
    private IList<RankscoreIncreaseBean> rankscoreIncreaseBeans_ = [];

    /// <summary>
    /// One empty table makes the whole set count as not loaded, so the next LoadRankConfig reads
    /// all four again.
    /// </summary>
    private bool HasRankConfig =>
        rankGroupBeans_.Count > 0 && levelcountGroupBeans_.Count > 0
        && rankscoreStartBeans_.Count > 0 && rankscoreIncreaseBeans_.Count > 0;

    /// <summary>
    /// Both ends belong to the range: [4, 10] covers 4 and 10 but not 11. A list without exactly
    /// two values covers nothing.
    /// </summary>
    private static bool Covers(IList<uint> range, int value) =>
        range is [var first, var last] && first <= value && value <= last;

    private bool LoadRankConfig()
    {
        if (HasRankConfig)
            return true;

        var bundle = AssetBundleManager.instance.Load(RANK_CONFIG_PATH);
        rankGroupBeans_ = ConfigTable.Read<RankGroupWarpBean>(bundle, RANK_CONFIG_GROUP).RankgroupArray;
        levelcountGroupBeans_ =
            ConfigTable.Read<LevelcountGroupWarpBean>(bundle, LEVEL_CONFIG_GROUP).LevelcountgroupArray;
        rankscoreStartBeans_ = ConfigTable.Read<RankscoreStartWarpBean>(bundle, RANK_CONFIG_START).RankscorestartArray;
        rankscoreIncreaseBeans_ =
            ConfigTable.Read<RankscoreIncreaseWarpBean>(bundle, RANK_CONFIG_INCREASE).RankscoreincreaseArray;
        AssetBundleManager.instance.Release(bundle, true);
        return HasRankConfig;
    }

    private int GetInitScoreByRank(int rank)
    {
        uint group = GetRankGroupId(rank);
        var row = rankscoreStartBeans_.FirstOrDefault(row => row.RankGroupId == group);
        // The added 1 lets the highest score itself be drawn. A rank with no matching row starts
        // at 0.
        return row?.StartScore is [var lowest, var highest] ? Rng.Range((int)lowest, (int)highest + 1) : 0;
    }

    private float GetIncreaseScore(int rank, int score, int levelCount)
    {
        var groups = (GetRankGroupId(rank), GetLevelCountGroupId(levelCount));
        // Both ids must match. The gain grows with the score: coefficients from 0.1 to 0.2 give a
        // score of 200 between 20 and 40, and a score of 0 gains nothing.
        var row = rankscoreIncreaseBeans_.FirstOrDefault(row => (row.RankGroupId, row.LevelCountId) == groups);
        return row?.RandomCoefficient is [var lowest, var highest] ? Rng.Range(lowest, highest) * score : 0;
    }

    /// <summary>
    /// The first range that covers the rank wins, and a rank outside them gets group 0.
    /// </summary>
    private uint GetRankGroupId(int rank) => rankGroupBeans_.FirstOrDefault(row => Covers(row.Rank, rank))?.Id ?? 0;

    /// <summary>
    /// A count that no range covers uses the last row, so with ranges ending at 30 a player at 45
    /// levels still gets the final group.
    /// </summary>
    private uint GetLevelCountGroupId(int levelCount) =>
        (levelcountGroupBeans_.FirstOrDefault(row => Covers(row.LevelCount, levelCount))
            ?? levelcountGroupBeans_[^1]).Id;
}
