using SkiaSharp;
using Versewheel.Desktop;
using Versewheel.Desktop.Presenting;

namespace Versewheel.Tests.Desktop;

public sealed class FramePacerTests : StageTest
{
    private static readonly SKSizeI Window = new(360, 640);

    // Ten seconds after the first frame, as the window's loop paces, steps and shows them; the first frame is always
    // shown.
    [Theory]
    [InlineData(true, true, false, 185, 205, 185, 205)]
    [InlineData(true, false, false, 595, 605, 595, 605)]
    [InlineData(false, true, false, 40, 50, 1, 1)] // another window has the focus: decoration rests
    [InlineData(false, false, false, 295, 305, 295, 305)]
    [InlineData(true, true, true, 40, 41, 0, 0)]
    [InlineData(true, false, true, 40, 41, 0, 0)]
    [InlineData(false, true, true, 40, 41, 0, 0)]
    [InlineData(false, false, true, 40, 41, 0, 0)]
    public void FramesFollowTheFocusWhatChangesAndWhetherTheWindowShows(
        bool isFocused,
        bool isDecoration,
        bool isMinimised,
        int fewestSteps,
        int mostSteps,
        int fewestShown,
        int mostShown)
    {
        Stage.Spawn(new Node("Rays", Place.Center(300, 300))
        {
            new Image(Surfaces.Flat(4)), new Turning(), new Decoration { Enabled = isDecoration },
        });
        var (steps, shown) = Run(isFocused, isMinimised, 10, _ => { });

        Assert.InRange(steps, fewestSteps, mostSteps);
        Assert.InRange(shown.Count, fewestShown, mostShown);
    }

    [Fact]
    public void WithoutTheFocusACountdownsEverySecondIsShownSoonAfterItChangesAndKeepsNoFramesComing()
    {
        Stage.Spawn(new Node("Rays", Place.Center(300, 300))
        {
            new Image(Surfaces.Flat(4)), new Turning(), new Decoration(),
        });
        var digit = new Image(Color.White);
        Stage.Spawn(new Node("Countdown", Place.Center(0, 400, 80, 40)) { digit });
        var (steps, shown) = Run(false, false, 10, now => digit.Color = new Color((float)Math.Floor(now) / 10, 0, 0));

        double late = (1.0 / FramePacer.RestingRate) + 0.001;
        Assert.InRange(steps, 60, 90);
        Assert.All(Enumerable.Range(1, 9), second => Assert.Contains(shown, at => at >= second && at <= second + late));
        Assert.All(shown.Skip(1), at => Assert.InRange(at - Math.Floor(at), 0, late));
    }

    [Fact]
    public void TheFrameThatTheFocusComesBackToPaintsTheWholeWindow()
    {
        Stage.Spawn(new Node("Rays", Place.Center(300, 300))
        {
            new Image(Surfaces.Flat(4)), new Turning(), new Decoration(),
        });
        using var compositor = new Compositor(Stage);
        Assert.True(compositor.Prepare(Window));
        compositor.ShowsDecoration = false;
        Seconds(0.25);
        Assert.False(compositor.Prepare(Window));

        compositor.ShowsDecoration = true;
        Seconds(0.25);
        Assert.True(compositor.Prepare(Window) && compositor.IsAllChanged);
        Seconds(0.25);
        Assert.True(compositor.Prepare(Window) && !compositor.IsAllChanged);
    }

    // As the window's loop does, on a clock that only the frames move; answers the steps and when each shown frame
    // came.
    private (int Steps, List<double> Shown) Run(bool isFocused, bool isMinimised, double seconds, Action<double> change)
    {
        var pacer = new FramePacer();
        using var compositor = new Compositor(Stage);
        var shown = new List<double>();
        int steps = 0;
        for (double now = 0; now < seconds; steps++)
        {
            double interval = steps == 0 ? 0 : pacer.Interval(now, 60, isFocused, isMinimised);
            now += interval;
            WallClock.Advance(interval);
            change(now);
            Stage.Step(interval);
            if (isMinimised)
                continue;
            compositor.ShowsDecoration = FramePacer.ShowsDecoration(isFocused);
            if (!compositor.Prepare(Window))
                continue;
            shown.Add(now);
            if (compositor.IsEventful)
                pacer.Stir(now);
        }

        return (steps, shown);
    }
}
