using Goods = Versewheel.App.Data.Const.Analytics.Goods;

namespace Versewheel.Meta.Goals;

/// <summary>How the quests and the sign-in hand out their rewards.</summary>
public static class GoalRewards
{
    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    public static int PendingCoins => Pool.GetExpectedReward(ExpectRewardPool.RewardType.Coin);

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

    /// <summary>Takes coins out of the pending pool and flies them into the wallet.</summary>
    public static void FlyPending(int coins, string source, Node from)
    {
        Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        Fly(coins, source, from);
    }

    public static void Fly(int coins, string source, Node from)
    {
        if (coins > 0)
            EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(CoinButton.FlyInfo.Instance(coins, source, from, true)));
    }

    private static int Promise(int coins)
    {
        Pool.AddExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        return coins;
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
