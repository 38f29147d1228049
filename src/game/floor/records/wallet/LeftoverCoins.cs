using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records.Wallet;

/// <summary>The wallet's expected coins that an earlier launch left, for the start to pay once.</summary>
public sealed class LeftoverCoins
{
    private int _expected;

    internal LeftoverCoins(int expected) => _expected = expected;

    public void PayExpected()
    {
        int coins = _expected;
        _expected = 0;
        PlayerDataManager.coinInfo.GainCoins(coins, Const.Analytics.Gems.KEY_REWARD_BOUNDARY_OPT);
    }
}
