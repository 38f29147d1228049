using Goods = Versewheel.App.Data.Const.Analytics.Goods;

namespace Versewheel.Meta.Goals;

/// <summary>How the quests and the sign-in hand out their rewards.</summary>
public static class GoalRewards
{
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

    private static int Promise(int coins)
    {
        PendingCoins.Promise(coins);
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
