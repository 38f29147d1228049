using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Playtest.Driving;

/// <summary>What every bot holds the wallet to.</summary>
public static class Wallet
{
    /// <summary>The coins waiting in the pending pool: promised, and not yet credited.</summary>
    public static int PromisedCoins => PendingCoins.Promised;

    extension(GameDriver game)
    {
        /// <summary>Fails once the wallet holds fewer than no coins.</summary>
        public void ExpectNoDebt()
        {
            if (game.IsRunning && PlayerDataManager.coinInfo.coin < 0)
            {
                throw new PlaytestException(
                    $"The wallet holds {PlayerDataManager.coinInfo.coin} coins.\n{game.Describe()}");
            }
        }
    }
}
