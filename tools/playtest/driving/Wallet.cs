namespace Versewheel.Playtest.Driving;

/// <summary>What every bot holds the wallet to.</summary>
public static class Wallet
{
    extension(GameDriver game)
    {
        /// <summary>Fails once the wallet holds fewer than no coins.</summary>
        public void ExpectNoDebt()
        {
            if (game.IsRunning && PlayerDataManager.coinInfo.coin < 0)
                throw new PlaytestException($"The wallet holds {PlayerDataManager.coinInfo.coin} coins.\n{game.Describe()}");
        }
    }
}
