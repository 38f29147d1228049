namespace Versewheel.Floor.UI.Coins;

/// <summary>Asks the coin button to fly a reward into the wallet.</summary>
public sealed class CoinCollectEvent : Singleton<CoinCollectEvent>
{
    public CoinButton.FlyInfo flyInfo { get; private set; } = null!;

    public CoinCollectEvent Set(CoinButton.FlyInfo flyInfo)
    {
        this.flyInfo = flyInfo;
        return this;
    }
}
