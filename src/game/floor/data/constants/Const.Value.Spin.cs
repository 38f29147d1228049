/*
 * Defines the three prize pools from which RewardBeanUtil lays out the lucky wheel. It shuffles
 * the arrays, then takes three common prizes, two middle ones and one advanced, so the pools need
 * at least that many entries. Each weight is -1, which makes the draw uniform over the six slots.
 */
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    public static partial class Value
    {
        // The lucky wheel's pools are shuffled in place, so each launch has its own.
        private static readonly PerLaunch<ISpinRewardBean[]> CommonPool = new(() =>
        [
            new SpinRewardBean(0, SpinRewardType.Coin, 25, -1, "ui_shop_gold_2"),
            new SpinRewardBean(1, SpinRewardType.Coin, 30, -1, "ui_shop_gold_2"),
            new SpinRewardBean(2, SpinRewardType.Coin, 35, -1, "ui_shop_gold_2"),
            new SpinRewardBean(3, SpinRewardType.Coin, 40, -1, "ui_shop_gold_2"),
            new SpinRewardBean(4, SpinRewardType.Coin, 45, -1, "ui_shop_gold_2"),
            new SpinRewardBean(5, SpinRewardType.Coin, 50, -1, "ui_shop_gold_2"),
        ]);

        /// <summary>
        /// Two of these six reach a wheel. With a fair shuffle the hint is on one wheel in three
        /// and is drawn once in 18 spins (1/3 × 1/6).
        /// </summary>
        private static readonly PerLaunch<ISpinRewardBean[]> MiddlePool = new(() =>
        [
            new SpinRewardBean(0, SpinRewardType.Hint, 1, -1, SHOP_ICON_NAME_HINT),
            new SpinRewardBean(1, SpinRewardType.Coin, 60, -1, "ui_shop_gold_3"),
            new SpinRewardBean(2, SpinRewardType.Coin, 70, -1, "ui_shop_gold_3"),
            new SpinRewardBean(3, SpinRewardType.Coin, 80, -1, "ui_shop_gold_3"),
            new SpinRewardBean(4, SpinRewardType.Coin, 90, -1, "ui_shop_gold_3"),
            new SpinRewardBean(5, SpinRewardType.Coin, 100, -1, "ui_shop_gold_3"),
        ]);

        /// <summary>
        /// One of these six reaches a wheel, so with fair chance a given entry is won once in 36
        /// spins. The value 1 means one free use, while 30 on a buff means minutes.
        /// </summary>
        private static readonly PerLaunch<ISpinRewardBean[]> AdvancedPool = new(() =>
        [
            new SpinRewardBean(0, SpinRewardType.Finger, 1, -1, SHOP_ICON_NAME_FINGER),
            new SpinRewardBean(1, SpinRewardType.Leaf, 1, -1, SHOP_ICON_NAME_LEAF),
            new SpinRewardBean(2, SpinRewardType.Coin, 150, -1, "ui_shop_gold_4"),
            new SpinRewardBean(3, SpinRewardType.HintBuff, 30, -1, SHOP_ICON_NAME_HINT),
            new SpinRewardBean(4, SpinRewardType.FingerBuff, 30, -1, SHOP_ICON_NAME_FINGER),
            new SpinRewardBean(5, SpinRewardType.LeafBuff, 30, -1, SHOP_ICON_NAME_LEAF),
        ]);

        /// <summary>
        /// Hands out the array itself, so a caller's shuffle or changed weight stays in the pool.
        /// </summary>
        public static ISpinRewardBean[] SPIN_SPIN_REWARD_COMMON => CommonPool.Value;

        public static ISpinRewardBean[] SPIN_SPIN_REWARD_MIDDLE => MiddlePool.Value;

        public static ISpinRewardBean[] SPIN_SPIN_REWARD_ADVANCED => AdvancedPool.Value;
    }
}
