namespace Versewheel.Floor.Records.Wallet;

/// <summary>One delivery of coins to the wallet, which its first credit pays and any later one leaves alone.</summary>
public sealed class CoinCredit
{
    private readonly int _coins;
    private readonly string _source;
    private readonly bool _promised;
    private bool _credited;

    internal CoinCredit(int coins, string source, bool promised) =>
        (_coins, _source, _promised) = (coins, source, promised);

    public void Credit()
    {
        if (_credited)
            return;

        _credited = true;
        PendingCoins.Credit(_coins, _source, _promised);
    }
}
