using Versewheel.Floor.UI.Coins;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A large level while coins fly from its board to the wallet, one flight after another.</summary>
public sealed class CoinsScreen : IBenchScreen
{
    private const int Coins = 10;

    // A flight of ten lasts about this long, so the next one sets out as it lands.
    private const int FramesApart = 100;

    public double Budget => PlayScreen.Budget;

    public void Open(GameDriver game) => PlayScreen.OpenLargeLevel(game);

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (frame % FramesApart != 0)
            return;

        var flight = CoinButton.FlyInfo.Instance(Coins, "bench", game.PlayScreen.letterPanel.Node);
        flight.count = Coins;
        CoinFlights.Fly(flight, promised: false);
    }
}
