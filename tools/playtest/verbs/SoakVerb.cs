using System.Diagnostics;
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>
/// A bot plays many levels in one sitting, and the nodes, listeners, tweens and memory are counted as it goes, so
/// that whatever a level leaves behind shows as growth. The play screen is counted apart, since it grows and shrinks
/// with the level's board, and so are the pools, which grow to the most that any level so far has needed.
/// </summary>
public sealed class SoakVerb : IVerb
{
    private const int LevelsApart = 20;
    private const double Megabyte = 1 << 20;

    public string Name => "soak";

    public string Usage => "[--levels N] - a bot plays N levels (200) in one sitting, counting what is left behind";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        int levels = line.TakeNumber("--levels") ?? 200;
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        var player = new Player(game);
        game.Seed((Saves.GroupKey, 100)).Launch();
        Console.WriteLine(
            $"{"level",6}{"nodes",8}{"listeners",11}{"tweens",8}{"heap MB",9}{"resident MB",13}"
            + $"{"pooled",8}{"board nodes",13}{"listeners",11}");
        Sample? first = null, last = null;
        while (Player.Passed < levels)
        {
            player.PassALevel();
            if (Player.Passed % LevelsApart != 0)
                continue;

            // Counted as each level counts as passed, so that every sample stands in the same place.
            last = Sample.Take(game, Player.Passed);
            first ??= last;
            Console.WriteLine(last);
        }

        game.ExpectNoErrors();
        if (first is null || last is null || first == last)
            throw new PlaytestException($"Play at least {2 * LevelsApart} levels, to count twice.");

        Console.WriteLine(
            $"soak: from level {first.Level} to {last.Level}, "
            + $"beside the board and pools nodes {last.Nodes - first.Nodes:+0;-0}, "
            + $"listeners {last.Listeners - first.Listeners:+0;-0}, tweens {last.Tweens - first.Tweens:+0;-0}, "
            + $"heap {(last.Heap - first.Heap) / Megabyte:+0.0;-0.0} MB; "
            + $"at most {last.MostResident / Megabyte:F0} MB resident");
        return true;
    }

    private sealed record Sample(
        int Level, int Nodes, int Listeners, int Tweens, long Heap, long Resident, long MostResident)
    {
        public int Pooled { get; init; }

        public int BoardNodes { get; init; }

        public int BoardListeners { get; init; }

        public static Sample Take(GameDriver game, int level)
        {
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            var wheel = game.PlayScreen.letterPanel.Node;
            var board = game.Stage.Roots.FirstOrDefault(wheel.IsUnder);
            var targets = EventManager.instance.ListenerTargets.ToList();
            int boardNodes = board is null ? 0 : CountOf(board);
            int pooled = game.Stage.Roots.Where(root => root.Get<StagePoolManager>() is not null).Sum(CountOf);
            int boardListeners = board is null
                ? 0
                : targets.Count(target => target is Component { Node: var node } && node.IsUnder(board));
            return new Sample(
                level,
                game.Stage.Roots.Sum(CountOf) - boardNodes - pooled,
                targets.Count - boardListeners,
                game.Stage.TweenCount,
                heap,
                process.WorkingSet64,
                process.PeakWorkingSet64)
            { Pooled = pooled, BoardNodes = boardNodes, BoardListeners = boardListeners };
        }

        public override string ToString() =>
            $"{Level,6}{Nodes,8}{Listeners,11}{Tweens,8}{Heap / Megabyte,9:F1}{Resident / Megabyte,13:F0}"
            + $"{Pooled,8}{BoardNodes,13}{BoardListeners,11}";

        private static int CountOf(Node node) => 1 + node.Children.Sum(CountOf);
    }
}
