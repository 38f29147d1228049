using System.Runtime.CompilerServices;
using SkiaSharp;
using Versewheel.Desktop;
using Versewheel.Desktop.Presenting;
using Versewheel.Desktop.Window;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Desktop;

public sealed class WindowTests : StageTest
{
    [Theory]
    [InlineData(1440, 2560, 0, 0, 0, 1280)]
    [InlineData(1000, 640, 320, 640, 0, 0)]
    [InlineData(1000, 640, 310, 320, -20, 640)]
    [InlineData(360, 1000, 360, 180, 720, 1280)]
    public void PixelsMapToTheSameCanvasInAnyWindow(
        int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(
            new Vector2(screenX, screenY), new Viewport(new SKSizeI(width, height)).ToScreen(new Vector2(x, y)));

    // What window.txt held, and the screens' usable areas, the main one first: W a whole 1920x1080 screen, L a laptop's
    // 1366x768, M a 1920x1080 screen less a panel of 40 along its top, and S a 1280x1024 screen to the right of M.
    [Theory]
    [InlineData(null, "W", "558 992 681 44 normal")] // the canvas's shape at nearly the screen's height, centred
    [InlineData("1500 900", "W", "1500 900 210 90 normal")] // an older launch's size, centred
    [InlineData("1500 900", "L", "1366 768 0 0 normal")]
    [InlineData("wide tall", "W", "558 992 681 44 normal")]
    [InlineData("600 900 10 10 sideways", "W", "558 992 681 44 normal")]
    [InlineData("600 900 101 100 normal", "M", "600 900 101 100 normal")] // where it was left
    [InlineData("600 900 2100 50 maximised", "M S", "600 900 2100 50 maximised")] // on the second screen
    [InlineData("600 900 2100 50 maximised", "M", "600 900 660 110 maximised")] // whose screen has gone
    [InlineData("600 900 -5000 -5000 fullscreen", "M S", "600 900 660 110 fullscreen")]
    [InlineData("600 900 1850 100 normal", "M", "600 900 1850 100 normal")] // enough of it shows to take hold of
    [InlineData("600 900 1870 100 normal", "M", "600 900 660 110 normal")] // a sliver does not
    [InlineData("600 900 1870 100 normal", "M S", "600 900 1870 100 normal")]
    [InlineData("600 900 100 -880 normal", "W", "600 900 660 90 normal")]
    [InlineData("1500 1200 2000 0 normal", "M S", "1280 1024 1920 0 normal")] // shrunk to its screen, and kept on it
    [InlineData("100 100 50 50 normal", "W", "270 480 50 50 normal")]
    public void TheWindowOpensWhereItWasLeftAsFarAsAScreenShowsIt(string? left, string screens, string opens)
    {
        var areas = new Dictionary<string, SKRectI>
        {
            ["W"] = SKRectI.Create(0, 0, 1920, 1080),
            ["L"] = SKRectI.Create(0, 0, 1366, 768),
            ["M"] = SKRectI.Create(0, 40, 1920, 1040),
            ["S"] = SKRectI.Create(1920, 0, 1280, 1024),
        };
        if (left is not null)
            File.WriteAllText(Path.Combine(DataFolder, "window.txt"), left + "\n");

        var place = WindowPlace.Settle(
            new WindowMemory(DataFolder).Recall(), [.. screens.Split(' ').Select(name => areas[name])]);
        Assert.Equal(
            opens,
            $"{place.Size.Width} {place.Size.Height} {place.Position?.X} {place.Position?.Y} "
            + $"{place.State.ToString().ToLowerInvariant()}");
    }

    [Theory]
    [InlineData("Normal")]
    [InlineData("Maximised")]
    [InlineData("FullScreen")]
    public void TheWindowsPlaceIsRememberedWithItsState(string standing)
    {
        var state = Enum.Parse<WindowState>(standing);
        var memory = new WindowMemory(DataFolder);
        Assert.Null(memory.Recall());
        var place = new WindowPlace(new SKSizeI(600, 900), new SKPointI(-30, 2100), state);
        memory.Remember(place);
        Assert.Equal(place, memory.Recall());
    }

    [Fact]
    public void TheMarginsFollowTheBackdropDimlyAndAStillScreenIsNotPaintedAgain()
    {
        var backdrop = new Image(new Color(1, 0, 0));
        Stage.Spawn(new Node("Backdrop", Place.Fill) { new DrawOrder("Default", -1), backdrop });
        Stage.Spawn(new Node("Page", Place.Fill) { new Image(Color.White) });
        var window = new SKSizeI(400, 320);
        using var compositor = new Compositor(Stage);
        using var bitmap = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(bitmap);
        Assert.True(compositor.Prepare(window));

        backdrop.Color = new Color(0, 1, 0);
        Seconds(1);
        Assert.True(compositor.Prepare(window) && compositor.IsAllChanged);
        compositor.PaintAll(canvas);
        Assert.Equal(SKColors.White, bitmap.GetPixel(200, 160));
        Assert.True(bitmap.GetPixel(5, 5) is { Red: < 30, Green: > 70 and < 160 });

        Seconds(1);
        Assert.False(compositor.Prepare(window));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheMarginsLookAgainOnlyWhenTheBackdropChangesBesidesItsDecoration(bool isDecoration, bool isLooked)
    {
        var backdrop = new Image(new Color(1, 0, 0));
        Stage.Spawn(new Node("Backdrop", Place.Fill)
        {
            new DrawOrder("Default", -1), backdrop, new Decoration { Enabled = isDecoration },
        });
        var window = new SKSizeI(400, 320);
        using var compositor = new Compositor(Stage);
        compositor.Prepare(window);
        Seconds(1);
        Assert.False(compositor.Prepare(window));

        backdrop.Color = new Color(0, 0, 1);
        Seconds(1);
        Assert.True(compositor.Prepare(window));
        Assert.Equal(isLooked, compositor.IsAllChanged);
    }

    [Fact]
    public void ADragShowsEachSizeAtOnceAndPaintsThePicturesAgainOnlyOnceTheSizeHolds()
    {
        var picture = new Measured();
        Stage.Spawn(new Node("Page", Place.Fill) { new Image(picture) });
        using var compositor = new Compositor(Stage);
        Assert.True(compositor.Prepare(new SKSizeI(360, 640)) && !compositor.IsStretched);
        Assert.Equal([0.5f], picture.Densities);

        // One frame at each step of the drag, each filled whole at once from the pictures painted before it.
        foreach (var window in new SKSizeI[] { new(400, 700), new(480, 820), new(540, 960) })
        {
            Frames();
            Assert.True(compositor.Prepare(window)
                && compositor.IsStretched
                && compositor.IsAllChanged
                && compositor.IsEventful);
            using var bitmap = new SKBitmap(window.Width, window.Height);
            using var canvas = new SKCanvas(bitmap);
            compositor.PaintAll(canvas);
            var area = compositor.Viewport.Canvas;
            Assert.All(
                new[] { (area.Left + 1, area.Top + 1), (area.MidX, area.MidY), (area.Right - 2, area.Bottom - 2) },
                pixel => Assert.Equal(SKColors.Red, bitmap.GetPixel(pixel.Item1, pixel.Item2)));
        }

        Assert.Single(picture.Densities);

        // Held for two frames, the size gets its pictures painted sharp at its own density, once.
        Frames();
        Assert.True(compositor.Prepare(new SKSizeI(540, 960)) && compositor.IsStretched && compositor.IsAllChanged);
        Assert.Single(picture.Densities);
        Frames();
        Assert.True(compositor.Prepare(new SKSizeI(540, 960)) && !compositor.IsStretched && compositor.IsEventful);
        Frames();
        compositor.Prepare(new SKSizeI(540, 960));
        Assert.Equal([0.5f, 0.75f], picture.Densities);

        // Wider margins beside a canvas of the same size need no other pictures.
        Frames();
        Assert.True(compositor.Prepare(new SKSizeI(700, 960)) && !compositor.IsStretched);
        Assert.Equal(2, picture.Densities.Count);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(700, 960)]
    [InlineData(540, 1000)]
    public void ADragBackToTheCanvasSizeItBeganAtLetsGoOfTheStretchedPicture(int width, int height)
    {
        Stage.Spawn(new Node("Page", Place.Fill) { new Image(Color.White) });
        using var compositor = new Compositor(Stage);
        using var bitmap = new SKBitmap(800, 1100);
        using var canvas = new SKCanvas(bitmap);
        compositor.Prepare(new SKSizeI(540, 960));
        Frames();
        compositor.Prepare(new SKSizeI(600, 1000));
        compositor.PaintAll(canvas);
        Assert.True(compositor.IsStretched && compositor.HoldsStretchedPicture);

        // Back at the renderer's own size no pictures are painted again, so no settling lets go of it later either.
        for (int frame = 0; frame < 4; frame++)
        {
            Frames();
            compositor.Prepare(new SKSizeI(width, height));
            compositor.PaintAll(canvas);
        }

        Assert.False(compositor.IsStretched || compositor.HoldsStretchedPicture);
    }

    [Fact]
    public void FramesSlowDownWhenNothingMovesAndRecoverAtOnce()
    {
        var pacer = new FramePacer();
        double busy = pacer.Interval(0.5, 60, isFocused: true, isMinimised: false);
        Assert.True(pacer.Interval(5, 60, isFocused: true, isMinimised: false) >= 3 * busy);

        pacer.Stir(5);
        Assert.Equal(1.0 / 60, pacer.Interval(5, -1, isFocused: true, isMinimised: false));
    }
    [Theory]
    [InlineData(true, 185, 205)]
    [InlineData(false, 595, 605)]
    public void DecorationAloneLetsTheWindowRestWhileAnythingElseKeepsItAtFullRate(
        bool isDecoration, int fewest, int most)
    {
        Stage.Spawn(new Node("Rays", Place.Center(300, 300))
        {
            new Image(Surfaces.Flat(4)), new Turning(), new Decoration { Enabled = isDecoration },
        });
        var pacer = new FramePacer();
        using var compositor = new Compositor(Stage);
        var window = new SKSizeI(360, 640);

        // As the window's loop does, on a clock that only the frames move: ten seconds after the first frame.
        int frames = 0;
        for (double now = 0; now < 10; frames++)
        {
            double interval = pacer.Interval(now, 60, isFocused: true, isMinimised: false);
            now += interval;
            WallClock.Advance(interval);
            Stage.Step(interval);
            if (compositor.Prepare(window) && compositor.IsEventful)
                pacer.Stir(now);
        }

        Assert.InRange(frames, fewest, most);
    }

    [Fact]
    public void AFrameThatCannotBeDrawnIsReportedOnceAndOnlyAWindowThatStaysBlankEndsTheGame()
    {
        var failures = new DrawFailures();
        var fault = new InvalidOperationException("No surface");
        failures.Failed(fault, now: 10);
        failures.Failed(fault, now: 14);
        failures.Passed();
        failures.Failed(fault, now: 20);
        failures.Failed(fault, now: 24);
        Assert.Equal(2, Errors.Count);

        var end = Assert.Throws<LaunchException>(() => failures.Failed(fault, now: 25.5));
        Assert.Equal("The window cannot be drawn: No surface", end.Message);
        Errors.Clear();
    }

    // SDL's reports of pointing devices, as the pump hands them on: M the mouse, F the first finger acting as the
    // mouse, P a pen; + a press, - a release, ~ a move, x a lost touch. The answer is what reaches the game.
    [Theory]
    [InlineData("M+ M~ M-", "M+ M~ M-")] // a click, held or not: time plays no part
    [InlineData("M+ M- M+ M-", "M+ M- M+ M-")] // a double click, however quick, is two taps
    [InlineData("F~ F+ F~ F-", "F~ F+ F~ F-")] // a touch
    [InlineData("F+ M+ F- M-", "F+ F-")] // one press reported by two devices at once is one tap
    [InlineData("P+ F+ P- F-", "P+ P-")]
    [InlineData("M+ F+ F~ F- M~ M-", "M+ M~ M-")] // a finger laid down during a click moves nothing
    [InlineData("F+ M~ M+ M- F-", "F+ F-")]
    [InlineData("M+ Fx M- F+ F-", "M+ M- F+ F-")] // a lost touch ends only its own press
    [InlineData("F+ Fx M+ M-", "F+ Fx M+ M-")]
    [InlineData("M+ M+ M- F+ F-", "M+ M+ M- F+ F-")] // a release lost by the mouse does not keep the pointer
    public void EachPressIsHeardFromTheDeviceThatMadeItUntilItLetsGo(string reports, string heard)
    {
        var claim = new PointerClaim();
        var devices = new Dictionary<char, uint> { ['M'] = 0, ['F'] = uint.MaxValue, ['P'] = uint.MaxValue - 1 };
        var taken = reports.Split(' ').Where(report => report[1] switch
        {
            '+' => claim.Press(devices[report[0]]),
            '-' or 'x' => claim.Release(devices[report[0]]),
            _ => claim.Hears(devices[report[0]]),
        });
        Assert.Equal(heard, string.Join(' ', taken));
    }

    // Equal only to itself, as a picture is, and it notes the pixels to a canvas unit of each painting.
    private sealed record Measured : Sprite
    {
        public List<float> Densities { get; } = [];

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Densities.Add(MathF.Round(canvas.TotalMatrix.ScaleX, 3));
            canvas.Clear(SKColors.Red);
        }

        public bool Equals(Measured? other) => ReferenceEquals(this, other);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
    }
}
