namespace Versewheel.Play.Board.Specials;

/// <summary>Pays what was won on a cell.</summary>
internal static class CellCoins
{
    /// <summary>Flies one coin for each coin won from <paramref name="start"/> to the wallet.</summary>
    public static void Pay(int reward, string from, Node start)
    {
        var flight = CoinButton.FlyInfo.Instance(reward, from, start);
        flight.count = reward;
        EventManager.instance.DispatchEvent(CoinCollectEvent.instance.Set(flight));
    }
}
