namespace Versewheel.Floor.Records.Wallet;

/// <summary>One delivery of coins to the wallet, which its first credit pays and any later one leaves alone.</summary>
public sealed class CoinCredit
{
    private readonly int _coins;
    private readonly string _source;
    private readonly bool _promised;

    internal CoinCredit(int coins, string source, bool promised) =>
        (_coins, _source, _promised) = (coins, source, promised);

    public bool IsCredited { get; private set; }

    public void Credit()
    {
        if (IsCredited)
            return;

        IsCredited = true;
        PendingCoins.Credit(_coins, _source, _promised);
    }
}
