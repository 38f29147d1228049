using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Floor.UI.Coins;

/// <summary>
/// Coins that wait in the pending pool until they are in the wallet. A giver promises them in the same step as its own
/// record of the reward, and each payment takes them out of the pool in the step that credits them, so that a game ended
/// at any moment pays them exactly once: during a flight at its next start, after it never again.
/// </summary>
public static class PendingCoins
{
    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    public static void Promise(int coins) => Pool.AddExpectedReward(ExpectRewardPool.RewardType.Coin, coins);

    /// <summary>Flies coins that are already promised into the wallet.</summary>
    public static void Fly(int coins, string source, Node? from, bool showImmediately = true) =>
        Fly(coins, source, [from], showImmediately);

    /// <summary>Flies promised coins, one from each of several places.</summary>
    public static void Fly(int coins, string source, Node?[] from, bool showImmediately = true)
    {
        if (coins > 0)
            Fly(CoinButton.FlyInfo.Instance(coins, source, from, showImmediately));
    }

    /// <summary>Flies a flight of promised coins that the giver has shaped itself.</summary>
    public static void Fly(CoinButton.FlyInfo flight)
    {
        int coins = flight.reward;
        flight.creditAction = () => Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(flight));
    }

    /// <summary>Promises coins and flies them, for a giver whose own record of the reward changes in this same step.</summary>
    public static void PromiseAndFly(int coins, string source, Node? from, bool showImmediately = true)
    {
        Promise(coins);
        Fly(coins, source, from, showImmediately);
    }

    /// <summary>Pays promised coins without a flight; out of the pool first, so that no save holds them in both.</summary>
    public static void PayNow(int coins, string source)
    {
        if (coins <= 0)
            return;

        Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        PlayerDataManager.coinInfo.GainCoins(coins, source);
    }
}
