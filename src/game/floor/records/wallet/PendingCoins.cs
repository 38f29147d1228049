namespace Versewheel.Floor.Records.Wallet;

/// <summary>
/// The one road of reward coins into the wallet. A giver promises them in the same step as its own record of the
/// reward; each delivery takes them out of the pending pool in the step that credits them, and credits them once,
/// whether its flight lands, the game quits before it does, or there is no flight; a start pays what a killed launch
/// left promised. So a game ended at any moment pays them exactly once.
/// </summary>
public static class PendingCoins
{
    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    /// <summary>The coins promised and not yet credited.</summary>
    public static int Promised => Pool.GetExpectedReward(ExpectRewardPool.RewardType.Coin);

    public static void Promise(int coins) => Pool.AddExpectedReward(ExpectRewardPool.RewardType.Coin, coins);

    /// <summary>
    /// Coins on their way to the wallet, for a flight to credit when it lands. Promised ones leave the pool with the
    /// credit; others, which no save holds, are simply credited.
    /// </summary>
    public static CoinCredit Deliver(int coins, string source, bool promised) => new(coins, source, promised);

    /// <summary>Pays promised coins without a flight.</summary>
    public static void PayNow(int coins, string source)
    {
        if (coins > 0)
            Credit(coins, source, promised: true);
    }

    /// <summary>
    /// Pays at the start what an earlier launch left pending, items too, at once; and hands back the wallet's expected
    /// coins for the start to pay when it comes to them, read now because the pool's credit clears them.
    /// </summary>
    public static LeftoverCoins PayLeftovers()
    {
        var leftovers = new LeftoverCoins(PlayerDataManager.coinInfo.coinExpected);
        Pool.Clean();
        return leftovers;
    }

    // Out of the pool in the same step as into the wallet, so that no save holds the coins in both or in neither.
    internal static void Credit(int coins, string source, bool promised)
    {
        if (promised)
            Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        PlayerDataManager.coinInfo.GainCoins(coins, source);
    }
}
