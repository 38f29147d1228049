using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Floor.Records.Wallet;

/// <summary>The coin wallet.</summary>
public sealed class CoinInfo : Singleton<CoinInfo>
{
    private readonly Stored<int> _coin = Stored.Count(Const.PrefsKey.PLAYER_COINS, Const.Value.DEFAULT_COIN);
    private readonly Stored<int> _expected = Stored.Count(Const.PrefsKey.PLAYER_COINS_EXPECTED);
    private readonly Stored<float> _paid = Stored.Amount(Const.PrefsKey.USER_PAY);

    public int coin { get => _coin.Value; set => _coin.Value = value; }

    /// <summary>
    /// Coins promised and not yet credited. Any credit clears them; otherwise the next start pays them.
    /// </summary>
    public int coinExpected { get => _expected.Value; set => _expected.Value = value; }

    /// <summary>The real money paid so far.</summary>
    public float userPay { get => _paid.Value; set => _paid.Value = value; }

    public bool IsCoinEnough(int value) => coin >= value;

    public void GainCoins(int value, string from = "")
    {
        if (value <= 0)
            return;

        coin = Stored.Sum(coin, value);
        coinExpected = 0;
        AnalyticsUtil.LogEvent(Const.Analytics.Gems.ACT_GEMS, from, value);
        EventManager.instance.DispatchEvent(
            DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_COIN, "", value));
    }

    /// <returns>False, with nothing spent, when the balance is short.</returns>
    public bool CostCoins(int value, string from = "")
    {
        if (!IsCoinEnough(value))
            return false;

        coin -= value;
        AnalyticsUtil.LogEvent(Const.Analytics.Gems.ACT_GEMS, from, value);
        return true;
    }
}
