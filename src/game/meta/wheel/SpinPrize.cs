using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Coins;
using Goods = Versewheel.Floor.Data.Constants.Const.Analytics.Goods;

namespace Versewheel.Meta.Wheel;

/// <summary>Pays the wheel's prize before the wheel moves, and flies its coins once it has stopped.</summary>
public static class SpinPrize
{
    // Each item prize either adds free uses or halves the item's price for its minutes, and names itself so in the
    // analytics.
    private static readonly Dictionary<SpinRewardType, (EPropType Prop, bool Halves, string From)> ItemPrizes = new()
    {
        [SpinRewardType.Hint] = (EPropType.Hint, false, Goods.KEY_REWARD_SPIN_HINT),
        [SpinRewardType.Finger] = (EPropType.Finger, false, Goods.KEY_REWARD_SPIN_FINGER),
        [SpinRewardType.Leaf] = (EPropType.Leaf, false, Goods.KEY_REWARD_SPIN_LEAF),
        [SpinRewardType.HintBuff] = (EPropType.Hint, true, Goods.KEY_REWARD_SPIN_HINTHALF),
        [SpinRewardType.FingerBuff] = (EPropType.Finger, true, Goods.KEY_REWARD__SPIN_FINGERHALF),
        [SpinRewardType.LeafBuff] = (EPropType.Leaf, true, Goods.KEY_REWARD_SPIN_LEAFHALF),
    };

    /// <summary>
    /// Coins are only promised here, in the pending pool rather than the wallet's expected coins, which any other
    /// credit would clear: a game ended in mid-spin pays them at its next start.
    /// </summary>
    public static void Grant(ISpinRewardBean prize)
    {
        if (prize.type == SpinRewardType.Coin)
            PendingCoins.Promise(prize.value);
        else if (!ItemPrizes.TryGetValue(prize.type, out var item))
            return;
        else if (item.Halves)
            PlayerDataManager.proposInfo.AddCostHalveTime(item.Prop, prize.value, item.From);
        else
            PlayerDataManager.proposInfo.GainFreeCount(item.Prop, prize.value, item.From);
    }

    /// <summary>
    /// The coins' flight credits them and ends the promise; other prizes only redraw the item buttons.
    /// </summary>
    public static void Show(ISpinRewardBean prize, Node from)
    {
        if (prize.type == SpinRewardType.Coin)
            CoinFlights.Fly(prize.value, Const.Analytics.Gems.KEY_REWARD_SPIN, from);
        else
            EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(EPropType.All));
    }
}
