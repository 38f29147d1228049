using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Bench;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>
/// Frame cost and allocation for each busy screen, against its budget. A budget missed is reported, not failed, since
/// a busy machine misses it too. Its figures mean something only in a Release build.
/// </summary>
public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage => "[SCREEN] - frame cost and allocation for each busy screen";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        string? only = line.TakeWord();
        line.RefuseTheRest();
        var screens = Discovery.All<IBenchScreen>().Where(screen => only is null || screen.Name == only).ToList();
        if (screens.Count == 0)
            throw new LaunchException($"Unknown screen \"{only}\".");

        Console.WriteLine($"{"screen",-14}{"median ms",11}{"p99 ms",9}{"whole ms",10}{"bytes",8}  budget");
        int missed = screens.Count(screen => !Report(screen, options));

        // Plain calls on ready pixels, painting everything every frame: what a frame cannot be cheaper than.
        double bare = BareSkia.Median(options);
        Console.WriteLine($"{"bare skia",-14}{"",11}{"",9}{bare,10:F2}");
        Console.WriteLine($"bench: {screens.Count} screens, {missed} over budget, bare Skia {bare:F2} ms");
        return true;
    }

    private static bool Report(IBenchScreen screen, PlaytestOptions options)
    {
        using var game = new GameDriver(options with { DataFolder = null });
        screen.Open(game);
        var costs = FrameCosts.Measure(game, screen);
        game.ExpectNoErrors();
        bool isMet = costs.Median <= screen.Budget && costs.Slow <= 2 * screen.Budget;
        Console.WriteLine(
            $"{screen.Name,-14}{costs.Median,11:F2}{costs.Slow,9:F2}{costs.WholeMedian,10:F2}{costs.Bytes,8}  " +
            $"{screen.Budget:0}/{2 * screen.Budget:0} {(isMet ? "met" : "missed")}");
        return isMet;
    }
}
