using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Floor.UI.Coins;

/// <summary>
/// Shows a giver's coins flying into the wallet. The coin button credits each flight as it lands, through the pending
/// coins, which take promised ones out of the pool with that credit.
/// </summary>
public static class CoinFlights
{
    /// <summary>Flies coins that are already promised into the wallet.</summary>
    public static void Fly(int coins, string source, Node? from, bool showImmediately = true) =>
        Fly(coins, source, [from], showImmediately);

    /// <summary>Flies promised coins, one from each of several places.</summary>
    public static void Fly(int coins, string source, Node?[] from, bool showImmediately = true)
    {
        if (coins > 0)
            Fly(CoinButton.FlyInfo.Instance(coins, source, from, showImmediately));
    }

    /// <summary>Flies a flight that the giver has shaped itself, of promised coins unless it says otherwise.</summary>
    public static void Fly(CoinButton.FlyInfo flight, bool promised = true)
    {
        flight.promised = promised;
        EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(flight));
    }

    /// <summary>Promises coins and flies them, for a giver that records the reward in this same step.</summary>
    public static void PromiseAndFly(int coins, string source, Node? from, bool showImmediately = true)
    {
        PendingCoins.Promise(coins);
        Fly(coins, source, from, showImmediately);
    }
}
