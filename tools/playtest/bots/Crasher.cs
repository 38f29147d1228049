using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// A player whose game is killed at random frames: while loading, in a level, in mid-flight, on a dialog. Each time
/// the game must start again from its files, with every passed level and coin that they held.
/// </summary>
public sealed class Crasher(GameDriver game, int group, int seed)
{
    private const int NightsEvery = 12;

    private readonly Random _dice = new(seed);
    private int _countdown = -1;

    /// <summary>How many levels were passed, in all.</summary>
    public int Passed { get; private set; }

    public void Run(int kills, Action<int, SavedProgress>? onRestart = null)
    {
        game.Stepped += CountDown;
        game.Seed((Saves.GroupKey, group)).Launch();
        for (int kill = 1; kill <= kills; kill++)
        {
            _countdown = _dice.Next(3) == 0 ? _dice.Next(1, 150) : _dice.Next(150, 3000);
            PlayUntilKilled();

            var saved = SavedProgress.OnDisk(game.DataFolder);
            if (kill % NightsEvery == 0)
                game.Clock.Now += TimeSpan.FromHours(_dice.Next(20, 30));
            game.Launch();
            var player = new Player(game);
            player.Until(() => PlayerDataManager.statusInfo.loadingFinihed, $"the end of loading after kill {kill}");
            game.Wait(0.1);
            var live = SavedProgress.Live();
            // Nothing but the promised coins is paid at a start, so the wallet must hold exactly what the files did.
            if (!live.HasPassed(saved) || live.Coins != saved.Coins)
            {
                throw new PlaytestException(
                    $"After kill {kill} the files held {saved}, and the game started with {live}.");
            }

            onRestart?.Invoke(kill, live);
        }

        game.Stepped -= CountDown;
        game.ExpectNoErrors();
    }

    private void PlayUntilKilled()
    {
        var player = new Player(game);
        try
        {
            while (true)
            {
                player.PassALevel();
                Passed++;
            }
        }
        catch (KilledException)
        {
        }
    }

    private void CountDown()
    {
        if (_countdown < 0 || --_countdown > 0)
            return;

        _countdown = -1;
        game.Kill();
        throw new KilledException();
    }

    private sealed class KilledException : Exception;
}
