namespace Versewheel.Verses.Daily;

/// <summary>
/// The coins of a finished day. They wait in the pending pool from the moment they are due, and each payment leaves the
/// pool in the step that credits it, so that a game ended at any moment pays every coin exactly once.
/// </summary>
public static class DailyPayout
{
    private static ExpectRewardPool Pool => PlayerDataManager.expectRewardPool;

    public static void Promise(int coins) => Pool.AddExpectedReward(ExpectRewardPool.RewardType.Coin, coins);

    /// <summary>Flies promised coins from a place on the screen.</summary>
    public static void Fly(int coins, string source, Node? from)
    {
        var flight = CoinButton.FlyInfo.Instance(coins, source, from, showImmediately: true);
        flight.creditAction = () => Pool.CostExpectedReward(ExpectRewardPool.RewardType.Coin, coins);
        EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(flight));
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
