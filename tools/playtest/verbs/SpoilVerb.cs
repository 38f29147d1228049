/*
 * Plays a save, then starts the game on each spoiled form of each chosen key's played value,
 * counting the faults. The save is played first because the keys and the values to spoil are read
 * from it. A fault is printed and the loop goes on, so one run reports them all.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>Spoils each stored key in turn, and holds the game to starting and being played each time.</summary>
public sealed class SpoilVerb : IVerb
{
    public string Name => "spoil";

    public string Usage => "[--key KEY | --every N] [--group G] - each stored key in turn set to garbage, "
        + "a wrong type and out-of-range numbers";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        int every = line.TakeNumber("--every") ?? 1, group = line.TakeNumber("--group") ?? 100;
        string? only = line.Take("--key");
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        var spoiler = new Spoiler(game, group);
        spoiler.PlayASave(levels: 40);
        // A key given by --key is used alone, and --every is then ignored. With --every 3 the keys
        // at 0, 3, 6 and so on are kept; zero or less becomes 1, which avoids dividing by zero.
        var keys = only is not null
            ? [only]
            : spoiler.Keys.Where((_, index) => index % Math.Max(1, every) == 0).ToList();
        int tries = 0, failures = 0;
        foreach (string key in keys)
        {
            foreach (var (kind, value) in Spoiler.SpoilsOf(spoiler.PlayedValue(key)))
            {
                tries++;
                if (spoiler.Try(key, value) is not { } fault)
                    continue;

                failures++;
                Console.WriteLine($"{key} = {kind} ({value}): {fault}");
            }
        }

        Console.WriteLine($"spoil: {keys.Count} keys, {tries} starts, {failures} failed");
        return failures == 0;
    }
}
