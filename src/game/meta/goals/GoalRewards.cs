using Goods = Versewheel.App.Data.Const.Analytics.Goods;

namespace Versewheel.Meta.Goals;

/// <summary>How the quests and the sign-in hand out their rewards.</summary>
public static class GoalRewards
{
    // Pending coins that are already on their way to the wallet; they leave the pool as they are credited.
    private static readonly PerLaunch<Flying> InFlight = new(() => new Flying());

    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    /// <summary>The pending coins that no flight carries yet.</summary>
    public static int PendingCoins => Math.Max(0, Pool.GetExpectedReward(ExpectRewardPool.RewardType.Coin) - InFlight.Value.Coins);

    extension(RewardBean reward)
    {
        public Sprite? Icon => SpriteManager.instance.GetCommonSprite(Const.Value.REWARD_SPRITE.GetValueOrDefault((int)reward.type));

        /// <summary>Whether it is minutes of half price.</summary>
        public bool IsBuff => reward.type >= RewardBean.Type.HintBuff;
    }

    /// <summary>Grants a quest's items at once and leaves its coins pending. Quests give no half price.</summary>
    /// <returns>The coins now pending for it.</returns>
    public static int GrantQuest(RewardBean reward) => reward.type switch
    {
        RewardBean.Type.Coin => Promise(reward.count),
        RewardBean.Type.Hint => GiveUses(EPropType.Hint, reward, Goods.KEY_DAILY_TASK_HINT),
        RewardBean.Type.Finger => GiveUses(EPropType.Finger, reward, Goods.KEY_DAILY_TASK_FINGER),
        RewardBean.Type.Leaf => GiveUses(EPropType.Leaf, reward, Goods.KEY_DAILY_TASK_LEAF),
        _ => 0,
    };

    /// <summary>Grants a gift's items and half prices at once and leaves its coins pending.</summary>
    /// <returns>The coins now pending for it.</returns>
    public static int GrantGift(RewardBean reward) => reward.type switch
    {
        RewardBean.Type.Coin => Promise(reward.count),
        RewardBean.Type.Hint => GiveUses(EPropType.Hint, reward, Goods.KEY_DAILY_REWARD_HINT),
        RewardBean.Type.Finger => GiveUses(EPropType.Finger, reward, Goods.KEY_DAILY_REWARD_FINGER),
        RewardBean.Type.Leaf => GiveUses(EPropType.Leaf, reward, Goods.KEY_DAILY_REWARD_LEAF),
        RewardBean.Type.HintBuff => Halve(EPropType.Hint, reward, Goods.KEY_REWARD_DAILY_HINTHALF),
        RewardBean.Type.FingerBuff => Halve(EPropType.Finger, reward, Goods.KEY_REWARD_DAILY_FINGERHALF),
        RewardBean.Type.LeafBuff => Halve(EPropType.Leaf, reward, Goods.KEY_REWARD_DAILY_LEAFHALF),
        _ => 0,
    };

    /// <summary>
    /// Flies pending coins into the wallet. They stay in the pool until they are credited, so that a game ended during
    /// the flight pays them at its next start, and one ended after it does not.
    /// </summary>
    public static void FlyPending(int coins, string source, Node from)
    {
        if (coins <= 0)
            return;

        var flying = InFlight.Value;
        flying.Coins += coins;
        var flight = CoinButton.FlyInfo.Instance(coins, source, from, true);
        flight.creditAction = () =>
        {
            flying.Coins -= coins;
            Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        };
        EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(flight));
    }

    private static int Promise(int coins)
    {
        Pool.AddExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        return coins;
    }

    private sealed class Flying
    {
        public int Coins { get; set; }
    }

    private static int GiveUses(EPropType item, RewardBean reward, string source)
    {
        PlayerDataManager.proposInfo.GainFreeCount(item, reward.count, source);
        return 0;
    }

    private static int Halve(EPropType item, RewardBean reward, string source)
    {
        PlayerDataManager.proposInfo.AddCostHalveTime(item, reward.count, source);
        return 0;
    }
}
