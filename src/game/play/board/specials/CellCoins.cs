using Versewheel.Floor.UI.Coins;

namespace Versewheel.Play.Board.Specials;

/// <summary>Pays what was won on a cell.</summary>
internal static class CellCoins
{
    /// <summary>
    /// Flies one coin for each coin won from <paramref name="start"/> to the wallet.
    /// Coins promised when the cell's letter was saved leave the pending pool as they land; a board that saves no
    /// letters plays them afresh after a kill.
    /// </summary>
    public static void Pay(int reward, string from, Node start, bool promised)
    {
        var flight = CoinButton.FlyInfo.Instance(reward, from, start);
        flight.count = reward;
        CoinFlights.Fly(flight, promised);
    }
}
