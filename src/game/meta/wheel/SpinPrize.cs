using Goods = Versewheel.App.Data.Const.Analytics.Goods;

namespace Versewheel.Meta.Wheel;

/// <summary>Pays the wheel's prize before the wheel moves, and flies its coins once it has stopped.</summary>
public static class SpinPrize
{
    /// <summary>
    /// Coins are only promised here, in the pending pool rather than the wallet's expected coins, which any other credit
    /// would clear: a game ended in mid-spin pays them at its next start.
    /// </summary>
    public static void Grant(ISpinRewardBean prize)
    {
        var props = PlayerDataManager.proposInfo;
        switch (prize.type)
        {
            case SpinRewardType.Coin:
                PendingCoins.Promise(prize.value);
                break;
            case SpinRewardType.Hint:
                props.GainFreeCount(EPropType.Hint, prize.value, Goods.KEY_REWARD_SPIN_HINT);
                break;
            case SpinRewardType.Finger:
                props.GainFreeCount(EPropType.Finger, prize.value, Goods.KEY_REWARD_SPIN_FINGER);
                break;
            case SpinRewardType.Leaf:
                props.GainFreeCount(EPropType.Leaf, prize.value, Goods.KEY_REWARD_SPIN_LEAF);
                break;
            case SpinRewardType.HintBuff:
                props.AddCostHalveTime(EPropType.Hint, prize.value, Goods.KEY_REWARD_SPIN_HINTHALF);
                break;
            case SpinRewardType.FingerBuff:
                props.AddCostHalveTime(EPropType.Finger, prize.value, Goods.KEY_REWARD__SPIN_FINGERHALF);
                break;
            case SpinRewardType.LeafBuff:
                props.AddCostHalveTime(EPropType.Leaf, prize.value, Goods.KEY_REWARD_SPIN_LEAFHALF);
                break;
        }
    }

    /// <summary>The coins' flight credits them and ends the promise; other prizes only redraw the item buttons.</summary>
    public static void Show(ISpinRewardBean prize, Node from)
    {
        if (prize.type == SpinRewardType.Coin)
            PendingCoins.Fly(prize.value, Const.Analytics.Gems.KEY_REWARD_SPIN, from);
        else
            EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(EPropType.All));
    }
}
