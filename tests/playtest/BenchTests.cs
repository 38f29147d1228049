/*
 * Checks that a settled synthetic screen runs, prepares and paints its frames without allocating,
 * and that the dialogs screen really cycles through its four dialogs. Both tests step the game
 * frame by frame themselves: the first paints to an offscreen surface, the second compares the
 * open dialogs from one frame to the next.
 */
using SkiaSharp;
using Versewheel.Engine.Rendering;
using Versewheel.Playtest.Bench;

namespace Versewheel.Tests.Playtest;

public sealed class BenchTests : GameTest
{
    [Fact]
    public void AFrameThatCreatesNothingAllocatesNothing()
    {
        new SyntheticScreen().Open(Game);
        using var renderer = new Renderer(1);
        using var surface = SKSurface.Create(new SKImageInfo(renderer.Size.Width, renderer.Size.Height));
        // Warm-up, so that what is allocated only on first use falls outside the 120 measured
        // frames.
        Run(frames: 120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(frames: 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Game.Frames();
                renderer.Prepare(Game.Stage);
                renderer.PaintChanges(surface.Canvas);
            }
        }
    }

    // A dialog that will not close would leave the screen still, and flatter its figure.
    [Fact]
    public void TheDialogsScreenOpensAndClosesEachDialogInTurn()
    {
        var screen = new DialogsScreen();
        screen.Open(Game);
        var openings = new List<string>();
        var before = new List<string>();
        for (int frame = 0; frame < 1200; frame++)
        {
            screen.BeforeFrame(Game, frame);
            Game.Frames();
            var now = Game.Dialogs;
            // Only names absent a frame earlier are added, so a dialog counts once per opening,
            // however long it stays.
            openings.AddRange(now.Except(before));
            before = now;
        }

        Assert.Equal(["Setting", "Shop", "FreeCoins", "PiggyBank"], openings.Distinct());
        Assert.InRange(openings.Count, 8, 20);
    }
}
