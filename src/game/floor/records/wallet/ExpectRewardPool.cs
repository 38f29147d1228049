using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records.Wallet;

/// <summary>
/// Rewards that are promised but not yet in the wallet, kept so that a crash in between loses nothing.
/// </summary>
public sealed class ExpectRewardPool : Singleton<ExpectRewardPool>
{
    private readonly Dictionary<string, Stored<int>> _counts =
        Enum.GetValues<RewardType>().Select(KeyOf).ToDictionary(key => key, key => Stored.Count(key));

    /// <summary>A buff is a half-price period of its item, in minutes. The numbers are part of the keys.</summary>
    public enum RewardType
    {
        Coin = 0,
        Hint = 1,
        Finger = 2,
        Leaf = 3,
        HintBuff = 4,
        FingerBuff = 5,
        LeafBuff = 6,
    }

    public int GetExpectedReward(RewardType type) => _counts[KeyOf(type)].Value;

    public void AddExpectedReward(RewardType type, int count)
    {
        if (count > 0)
            _counts[KeyOf(type)].Value = Stored.Sum(GetExpectedReward(type), count);
    }

    public void CostExpectedReward(RewardType type, int count)
    {
        if (count > 0)
            _counts[KeyOf(type)].Value = Math.Max(0, GetExpectedReward(type) - count);
    }

    /// <summary>Pays all that is pending. Like any credit, its coins clear the wallet's expected coins.</summary>
    public void Clean()
    {
        foreach (var type in Enum.GetValues<RewardType>())
            Pay(type, GetExpectedReward(type));
    }

    /// <summary>Pays a promised reward now, never more than is pending.</summary>
    public void Pay(RewardType type, int count, string from = "")
    {
        // Taken out first: granting an item saves the store, which must not still show it as pending.
        count = Math.Min(count, GetExpectedReward(type));
        CostExpectedReward(type, count);
        Grant(type, count, from);
    }

    private static string KeyOf(RewardType type) => Const.PrefsKey.REWARD_POOL_TYPE + (int)type;

    private static void Grant(RewardType type, int count, string from)
    {
        if (type >= RewardType.HintBuff)
            PlayerDataManager.proposInfo.AddCostHalveTime((EPropType)(type - RewardType.HintBuff), count, from);
        else if (type >= RewardType.Hint)
            PlayerDataManager.proposInfo.GainFreeCount((EPropType)(type - RewardType.Hint), count, from);
        else
            PlayerDataManager.coinInfo.GainCoins(count, from);
    }
}
