/*
 * Launches a game on a save chosen by the seed, then lets a bot make random moves in it, 10,000
 * unless --steps says otherwise. The save and the bot take the same seed, which is printed so that
 * a run can be repeated.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>Random play. The seed picks the moves and the save that they start from.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Usage => "[--steps N] - random taps, drags, Escapes, waits, clock jumps and restarts";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        int steps = line.TakeNumber("--steps") ?? 10_000;
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        string save = StartingSave.Launch(game, options.Seed);
        var monkey = new Monkey(game, options.Seed);
        monkey.Run(steps);
        Console.WriteLine($"seen: {string.Join(' ', monkey.Seen)}");
        Console.WriteLine($"monkey: seed {options.Seed} ({save}) survived {steps} steps");
        // A failed run leaves by an exception, never by returning false.
        return true;
    }
}
