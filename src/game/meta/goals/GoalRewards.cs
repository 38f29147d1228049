using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Goods = Versewheel.Floor.Data.Constants.Const.Analytics.Goods;
using Pending = Versewheel.Floor.Records.Wallet.ExpectRewardPool.RewardType;

namespace Versewheel.Meta.Goals;

/// <summary>
/// How the quests and the sign-in hand out their rewards, in three steps around the giver's own record that they were
/// given: every reward is promised in the pending pool, which saves nothing; the giver records the claim, which saves
/// the record and the promises together; only then are the items handed over, each out of the pool in the save that
/// gives it, while the coins wait there for their flight. So every save holds the record with all of its rewards, or
/// neither, and a game ended at any moment pays them once.
/// </summary>
public static class GoalRewards
{
    private static readonly Dictionary<RewardBean.Type, string> QuestSources = new()
    {
        [RewardBean.Type.Hint] = Goods.KEY_DAILY_TASK_HINT,
        [RewardBean.Type.Finger] = Goods.KEY_DAILY_TASK_FINGER,
        [RewardBean.Type.Leaf] = Goods.KEY_DAILY_TASK_LEAF,
    };

    private static readonly Dictionary<RewardBean.Type, string> GiftSources = new()
    {
        [RewardBean.Type.Hint] = Goods.KEY_DAILY_REWARD_HINT,
        [RewardBean.Type.Finger] = Goods.KEY_DAILY_REWARD_FINGER,
        [RewardBean.Type.Leaf] = Goods.KEY_DAILY_REWARD_LEAF,
        [RewardBean.Type.HintBuff] = Goods.KEY_REWARD_DAILY_HINTHALF,
        [RewardBean.Type.FingerBuff] = Goods.KEY_REWARD_DAILY_FINGERHALF,
        [RewardBean.Type.LeafBuff] = Goods.KEY_REWARD_DAILY_LEAFHALF,
    };

    extension(RewardBean reward)
    {
        public Sprite? Icon =>
            SpriteManager.instance.GetCommonSprite(Const.Value.REWARD_SPRITE.GetValueOrDefault((int)reward.type));

        /// <summary>Whether it is minutes of half price.</summary>
        public bool IsBuff => reward.type >= RewardBean.Type.HintBuff;
    }

    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    /// <summary>Promises a quest's reward. Quests give no half price.</summary>
    /// <returns>The coins now pending for it.</returns>
    public static int PromiseQuest(RewardBean reward) => Promise(reward, QuestSources);

    /// <summary>Hands over the items of quest rewards that are promised and recorded as claimed.</summary>
    public static void HandOverQuest(IEnumerable<RewardBean> rewards) => HandOver(rewards, QuestSources);

    /// <summary>Promises a gift's reward, half prices too.</summary>
    /// <returns>The coins now pending for it.</returns>
    public static int PromiseGift(RewardBean reward) => Promise(reward, GiftSources);

    /// <summary>Hands over the items and half prices of gift rewards that are promised and recorded as given.</summary>
    public static void HandOverGift(IEnumerable<RewardBean> rewards) => HandOver(rewards, GiftSources);

    private static int Promise(RewardBean reward, Dictionary<RewardBean.Type, string> items)
    {
        if (reward.type == RewardBean.Type.Coin)
        {
            PendingCoins.Promise(reward.count);
            return reward.count;
        }

        if (items.ContainsKey(reward.type))
            Pool.AddExpectedReward(PendingOf(reward.type), reward.count);
        return 0;
    }

    private static void HandOver(IEnumerable<RewardBean> rewards, Dictionary<RewardBean.Type, string> items)
    {
        foreach (var reward in rewards)
        {
            if (items.TryGetValue(reward.type, out string? source))
                Pool.Pay(PendingOf(reward.type), reward.count, source);
        }
    }

    private static Pending PendingOf(RewardBean.Type type) => type switch
    {
        RewardBean.Type.Hint => Pending.Hint,
        RewardBean.Type.Finger => Pending.Finger,
        RewardBean.Type.Leaf => Pending.Leaf,
        RewardBean.Type.HintBuff => Pending.HintBuff,
        RewardBean.Type.FingerBuff => Pending.FingerBuff,
        RewardBean.Type.LeafBuff => Pending.LeafBuff,
        _ => Pending.Coin,
    };
}
