/*
 * Runs the crash test in one game and reports how far the bot got. Crasher does the killing and
 * checking; the callback here only prints, at every twentieth kill.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>Kills the game at random frames of a bot's play, and holds each restart to what the files held.</summary>
public sealed class CrashVerb : IVerb
{
    public string Name => "crash";

    public string Usage => "[--kills N] [--group G] - kills a bot's game at random frames; "
        + "each start must keep every saved level and coin";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        int kills = line.TakeNumber("--kills") ?? 200, group = line.TakeNumber("--group") ?? 100;
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        // The seed comes from the options, so a run can be repeated with the same one.
        var crasher = new Crasher(game, group, options.Seed);
        crasher.Run(kills, (kill, live) =>
        {
            if (kill % 20 == 0)
                Console.WriteLine($"kill {kill}: level {Player.Passed + 1}, {live.Coins} coins");
        });
        // Reached only when Run returns, so an exception from a failed check skips this line.
        Console.WriteLine($"crash: group {group} survived {kills} kills, passing {crasher.Passed} levels");
        return true;
    }
}
