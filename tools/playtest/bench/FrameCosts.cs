using System.Diagnostics;
using SkiaSharp;
using Versewheel.Engine.Rendering;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>
/// What a screen's frames cost in software at 720 x 1280, stepping included. Times are in milliseconds.
/// </summary>
/// <param name="Median">Of frames that paint only what changed, as the window does.</param>
/// <param name="Slow">The 99th percentile of those.</param>
/// <param name="WholeMedian">Of frames that paint every pixel.</param>
/// <param name="Bytes">Allocated in the median frame.</param>
internal sealed record FrameCosts(double Median, double Slow, double WholeMedian, long Bytes)
{
    private const int Frames = 600;

    public static FrameCosts Measure(GameDriver game, IBenchScreen screen)
    {
        using var renderer = new Renderer(1);
        using var surface = SKSurface.Create(new SKImageInfo(renderer.Size.Width, renderer.Size.Height));
        int frame = 0;

        // The first run only fills the caches and lets the compiler settle.
        Run(renderer.PaintAll);
        var whole = Run(renderer.PaintAll);
        var changes = Run(renderer.PaintChanges);
        return new FrameCosts(
            changes.Times[Frames / 2],
            changes.Times[Frames * 99 / 100],
            whole.Times[Frames / 2],
            changes.Bytes[Frames / 2]);

        (double[] Times, long[] Bytes) Run(Action<SKCanvas> paint)
        {
            var (times, bytes, canvas) = (new double[Frames], new long[Frames], surface.Canvas);
            for (int i = 0; i < Frames; i++)
            {
                screen.BeforeFrame(game, frame++);
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long started = Stopwatch.GetTimestamp();
                game.Frames();
                renderer.Prepare(game.Stage);
                paint(canvas);
                times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            }

            Array.Sort(times);
            Array.Sort(bytes);
            return (times, bytes);
        }
    }
}
