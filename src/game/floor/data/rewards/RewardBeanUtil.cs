using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Data.Rewards;

/// <summary>Lays out the lucky wheel and draws its prize.</summary>
public static class RewardBeanUtil
{
    /// <summary>Six slots: three common prizes with two middling ones between them, then one rare.</summary>
    public static ISpinRewardBean[] RandomSpinRewardBeans()
    {
        var common = Const.Value.SPIN_SPIN_REWARD_COMMON;
        var middle = Const.Value.SPIN_SPIN_REWARD_MIDDLE;
        var advanced = Const.Value.SPIN_SPIN_REWARD_ADVANCED;
        common.Shuffle();
        middle.Shuffle();
        advanced.Shuffle();
        return [common[0], middle[0], common[1], middle[1], common[2], advanced[0]];
    }

    /// <summary>Draws by the slots' weights, or uniformly when any of them is negative.</summary>
    public static int RandomRewardIndex(ISpinRewardBean[]? beans)
    {
        if (beans is null or [])
            return 0;
        if (beans.Any(bean => bean.probability < 0))
            return Rng.Range(0, beans.Length);

        int drawn = Rng.Range(0, beans.Sum(bean => bean.probability) + 1);
        int sum = 0;
        return Array.FindIndex(beans, bean => (sum += bean.probability) >= drawn);
    }

    public static ISpinRewardBean? RandomReward(ISpinRewardBean[]? beans) =>
        beans is null or [] ? null : beans[RandomRewardIndex(beans)];
}
