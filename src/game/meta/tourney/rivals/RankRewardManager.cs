using Pendix2.Config;
using Versewheel.Meta.Config;

namespace Versewheel.Meta.Tourney.Rivals;

/// <summary>What each rank wins. The table is loaded when it is first asked for.</summary>
public sealed class RankRewardManager : Singleton<RankRewardManager>
{
    public const string TAG = "RankRewardManager";
    public const string CONFIG_PATH = "data/config/rankreward";
    public const string CONFIG_NAME = "rank_reawrd_config";

    private IList<RankRewardBean>? rankRewardBeans_;

    /// <summary>Stays false when the table is missing or damaged.</summary>
    public bool IsLoadFinished => rankRewardBeans_ is { Count: > 0 };

    public RankRewardBean? GetReward(int rank)
    {
        if (rankRewardBeans_ is null)
            LoadConfig();
        return rankRewardBeans_!.FirstOrDefault(row =>
            row.Rank.Count is 1 or 2 && row.Rank[0] <= rank && rank <= row.Rank[^1]);
    }

    public int GetCoins(int rank) => int.CreateSaturating(GetReward(rank)?.Count ?? 0);

    public void LoadConfig()
    {
        float start = Time.Real;
        rankRewardBeans_ = ConfigTable.Load<RankRewardWarpBean>(CONFIG_PATH, CONFIG_NAME).RankrewardArray;
        Log.I(TAG, "load data use time:" + (Time.Real - start));
    }
}
