/*
 * Checks that a renderer hands suitable pictures to the host's background threads on its first
 * Prepare, and that the result matches painting them one after another. Aside stands in for those
 * threads: it notes how many pictures it is given and runs them itself, skips them, or passes them
 * to real threads. Swatch counts its paints, using Aside.IsAside to tell where each took place.
 * Paint makes a new renderer for each call, so each of its pictures is a first frame.
 */
using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using SkiaSharp;
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Rendering;

namespace Versewheel.Tests.Engine;

/// <summary>
/// The first frame at a size paints the pictures that may be painted off the main thread side by side.
/// </summary>
public sealed class PaintingAsideTests : StageTest
{
    /// <summary>
    /// A field initialiser runs before the base class's constructor, so Threads has its value even
    /// if that constructor asks for it.
    /// </summary>
    private readonly Aside _aside = new();

    protected override IBackground Threads => _aside;

    [Fact]
    public void TheFirstFramePaintsEachPictureAsideOnceAndLooksAsWhenPaintedInTurn()
    {
        // Shown twice at the same size, so one painting should serve both images.
        var plain = new Swatch(new SKColor(200, 40, 40));
        var tinted = new Swatch(new SKColor(250, 250, 250));
        var turned = new Swatch(new SKColor(40, 160, 60));
        var text = new Swatch(new SKColor(20, 60, 255)) { IsShared = true };
        var tilted = new Image(turned).At(Place.Center(100, 200, 160, 120));
        Stage.Spawn(new Node("Scene", Place.Fill)
        {
            new Image(plain).At(Place.Center(-150, 300, 200, 200)),
            new Image(plain).At(Place.Center(150, 300, 200, 200)),
            new Image(tinted, new Color(0, 0, 1)).At(Place.Center(-150, -200, 120, 120)),
            tilted,
            new Image(text).At(Place.Center(0, -450, 300, 80)),
        });
        // The picture itself is painted upright and turned when it is drawn, so the turned image
        // can still be painted aside.
        tilted.Node.Rotation = 30;

        using var aside = Paint();
        // One round of three: the plain swatch once for its two images, the tinted one and the
        // turned one. The text may not leave the main thread and is not counted.
        Assert.Equal([3], _aside.Counts);
        Assert.Equal((1, 1, 1), (plain.PaintsAside, tinted.PaintsAside, turned.PaintsAside));
        Assert.Equal((0, 0, 0, 1), (plain.PaintsInTurn, tinted.PaintsInTurn, turned.PaintsInTurn, text.PaintsInTurn));
        Assert.Equal(0, text.PaintsAside);

        // A host that paints nothing aside leaves every picture to the frame itself.
        _aside.Skips = true;
        using var inTurn = Paint();
        // The new renderer shares nothing with the first, so the text is painted a second time,
        // and the other three now for the first time in turn.
        Assert.Equal((1, 1, 1, 2), (plain.PaintsInTurn, tinted.PaintsInTurn, turned.PaintsInTurn, text.PaintsInTurn));
        Assert.Equal(aside.Pixels, inTurn.Pixels);
    }

    [Fact]
    public void OnlyTheFirstFrameAtASizePaintsAside()
    {
        var shown = new Image(new Swatch(SKColors.Red)).At(Place.Center(0, 0, 200, 200));
        Stage.Spawn(new Node("Scene", Place.Fill) { shown });
        using var renderer = new Renderer(0.5f);
        renderer.Prepare(Stage);
        // This picture is new to the renderer, but it comes after the first frame at this size, so
        // it must not bring about a second round.
        Stage.Spawn(new Image(new Swatch(SKColors.Blue)).At(Place.Center(0, 300, 100, 100)).Node);
        Frames();
        renderer.Prepare(Stage);
        Assert.Equal([1], _aside.Counts);
    }

    [Fact]
    public void APictureThatFailsAsideIsPaintedInTurnAndReportedOnce()
    {
        Stage.Spawn(new Node("Scene", Place.Fill) { new Image(new Broken()).At(Place.Center(100, 100)) });
        using var renderer = new Renderer(0.5f);
        // Prepares three frames, so that a picture tried again in each of them would show up as
        // more than one error.
        for (int frame = 0; frame < 3; frame++)
            renderer.Prepare(Stage);

        Assert.Equal("InvalidOperationException: Broken", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void PicturesPaintedOnTheMachinesThreadsLookAsWhenPaintedInTurn()
    {
        // The fixed seed gives the same colours on each run.
        var random = new Random(5);
        var scene = new Node("Scene", Place.Fill);
        for (int i = 0; i < 40; i++)
        {
            using var source = new SKBitmap(96, 64);
            // Forces the alpha byte to 255, so that the random colours are opaque.
            source.Erase(new SKColor((uint)random.Next() | 0xFF000000));
            using var encoded = source.Encode(SKEncodedImageFormat.Webp, 80);
            var picture = Picture.Unpack($"swatch{i}", Picture.Pack(encoded.ToArray(), new Vector2(48, 32)));
            // Lays the pictures out in rows of eight, 80 units apart with 200 between rows: number
            // 10 is in column 2 of row 1, at (-140, -300).
            scene.Add(new Image(picture).At(Place.Center(-300 + (i % 8 * 80), -500 + (i / 8 * 200), 72, 48)));
        }

        Stage.Spawn(scene);
        // With no threads set yet, Aside does this round itself, one picture at a time on the
        // calling thread. The second round goes to real threads.
        using var inTurn = Paint();
        _aside.Threads = new ThreadedBackground();
        using var sideBySide = Paint();
        Assert.Equal(inTurn.Pixels, sideBySide.Pixels);
    }

    private SKBitmap Paint()
    {
        // Lets what was spawned come to life before it is painted.
        Frames();
        using var renderer = new Renderer(0.5f);
        // Handed to the caller, who disposes of it; the canvas and the renderer are gone by then.
        var bitmap = new SKBitmap(renderer.Size.Width, renderer.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Prepare(Stage);
        renderer.PaintAll(canvas);
        return bitmap;
    }

    // Runs the work last first, so that no painting can lean on the order it was noted in.
    private sealed class Aside : IBackground
    {
        /// <summary>
        /// One entry for each call of ForEach, so the length tells the number of rounds and each
        /// value the pictures in it.
        /// </summary>
        public List<int> Counts { get; } = [];

        public bool Skips { get; set; }

        public ThreadedBackground? Threads { get; set; }

        /// <summary>
        /// Static because a swatch has no reference to its host. It is set only around the loop
        /// below and stays false when the work goes to real threads.
        /// </summary>
        public static bool IsAside { get; private set; }

        public void ForEach(int count, Action<int> work)
        {
            Counts.Add(count);
            if (Threads is not null)
            {
                Threads.ForEach(count, work);
                return;
            }

            IsAside = true;
            // When skipping, the loop does nothing and returns as if it were done, so the renderer
            // has to notice for itself that the pictures are missing.
            for (int i = count - 1; i >= 0 && !Skips; i--)
                work(i);
            IsAside = false;
        }

        /// <summary>
        /// Painting needs ForEach alone, so any other call fails the test at once.
        /// </summary>
        public Thread Start(string name, Action work) => throw new NotSupportedException();

        public void Await(Task task) => throw new NotSupportedException();

        public void CancelAfter(CancellationTokenSource source, TimeSpan delay) => throw new NotSupportedException();
    }

    // Equal only to itself, as a picture is, so that its counts are no part of its key.
    private sealed record Swatch(SKColor Colour) : Sprite
    {
        /// <summary>
        /// Paints made aside come first, then those made in turn.
        /// </summary>
        private readonly int[] _paints = [0, 0];

        /// <summary>Whether it stands for what shares the main thread's fonts or paths, as text does.</summary>
        public bool IsShared { get; init; }

        public int PaintsAside => _paints[0];

        public int PaintsInTurn => _paints[1];

        public override bool CanPaintAside => !IsShared;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            _paints[Aside.IsAside ? 0 : 1]++;
            canvas.Clear(Colour);
        }

        /// <summary>
        /// Takes the place of the comparison by value that a record is given, so two swatches of
        /// the same colour remain two pictures.
        /// </summary>
        public bool Equals(Swatch? other) => ReferenceEquals(this, other);

        /// <summary>
        /// Must go by identity as Equals does. A hash by value would need to leave out nothing that
        /// Equals compares, and this one keeps the two in step.
        /// </summary>
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
    }

    private sealed record Broken : Sprite
    {
        /// <summary>
        /// Offers itself for painting aside, so that the first failure happens there and not in the
        /// frame's own turn.
        /// </summary>
        public override bool CanPaintAside => true;

        public override void Paint(SKCanvas canvas, Vector2 size) => throw new InvalidOperationException("Broken");
    }
}
