/*
 * Checks the button, toggle, slider and scroll view with its scrollbar by spawning one on the
 * stage and feeding it pointer input at the screen's middle. Input is queued on Stage.Input and
 * takes effect as frames run, so the tests step frames between a gesture and its assertion. What a
 * control reports goes into a local list, or is read back from its value and offset.
 */
namespace Versewheel.Tests.Engine;

public sealed class ControlTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Theory]
    [InlineData("tapped", "clicked")]
    [InlineData("let go beside it", "")]
    [InlineData("unclickable", "")]
    public void AButtonClicksForAPressAndReleaseOnItAndStopsThePointerEvenWhenUnclickable(string how, string heard)
    {
        List<string> log = [];
        var button = new Button(() => log.Add("clicked")) { IsClickable = how != "unclickable" };
        Stage.Spawn(new Node("Behind") { new Probe("behind", log), new HitArea() });
        Stage.Spawn(new Node("Button", Place.Center(100, 100)) { button, new HitArea() });
        Frames();
        // Drops what the probe logged while it was spawned, so that an empty log later means the
        // press never reached the node behind.
        log.Clear();

        Stage.Input.Press(Middle);
        Frames();
        Assert.Equal(how != "unclickable", button.IsPressed);
        // The button reaches 50 units from the middle, so a release 200 to the right is well
        // outside it.
        Stage.Input.Release(Middle + new Vector2(how == "let go beside it" ? 200 : 0, 0));
        Frames(3);
        Assert.Equal((heard, false), (string.Join(' ', log), button.IsPressed));
    }

    [Fact]
    public void AToggleFlipsForThePlayerAndTellsOnlyThem()
    {
        List<bool> told = [];
        var toggle = new Toggle(told.Add);
        Stage.Spawn(new Node("Toggle", Place.Center(100, 100)) { toggle, new HitArea() });
        Tap(Middle);
        toggle.IsOn = false;
        Tap(Middle);
        Tap(Middle);
        // Three entries for four changes: the tap to true, then the taps to true and back to
        // false. Setting IsOn in code is the change left out.
        Assert.Equal([true, true, false], told);
    }

    /// <summary>
    /// The handle's centre travels 400 - 40 = 360 units, so a press 100 right of the middle gives
    /// 0.5 + 100 / 360 = 0.7778, and dragging by 36 adds 0.1. With whole numbers that rounds to 1.
    /// A press at -300 misses the track, which ends at -200, and the value stays 0.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 36, 0.7778f, 0.8778f)]
    [InlineData(true, 100, 36, 1, 1)]
    [InlineData(false, -300, 0, 0, 0)]
    public void ASliderBringsItsHandleToAPressOnTheTrackAndHoldsItWhereItWasTaken(
        bool wholeNumbers, float pressedAt, float draggedBy, float pressed, float dragged)
    {
        var handle = new Node("Handle", Place.Center(40, 40)) { new HitArea() };
        var slider = new Slider(Axis.Horizontal, handle) { WholeNumbers = wholeNumbers };
        Stage.Spawn(new Node("Slider", Place.Center(400, 40)) { slider, new HitArea(), handle });

        var at = Middle + new Vector2(pressedAt, 0);
        Stage.Input.Press(at);
        Frames(2);
        Assert.Equal(pressed, slider.Value, 0.001f);
        Assert.Equal((pressed - 0.5f) * 360, handle.LocalPosition.X, 0.5f);

        Stage.Input.Move(at + new Vector2(draggedBy, 0));
        Stage.Input.Release(at + new Vector2(draggedBy, 0));
        Frames(3);
        Assert.Equal(dragged, slider.Value, 0.001f);
    }

    [Fact]
    public void TheWheelGlidesAScrollViewAndItsScrollbarFollowsAndLeadsIt()
    {
        var view = new ScrollView(Axis.Vertical).At(Place.Center(300, 400));
        var bar = new Scrollbar(view, new Node("Thumb", Place.Center(20, 20))).At(Place.Right(-10, 0, 20, 400));
        Stage.Spawn(new Node("Panel", Place.Center(300, 400)) { view.Node, bar.Node });
        view.ContentLength = 1200;

        Stage.Input.Move(Middle);
        Stage.Input.Wheel(new Vector2(0, -1));
        Seconds(1);
        // One notch moves the view 110 units. The travel is 1200 - 400 = 800, so the bar stands at
        // 110 / 800 = 0.1375.
        Assert.Equal(110, view.Offset, 0.5f);
        Assert.Equal(110 / 800f, bar.Value, 0.001f);

        bar.Value = 0.5f;
        Assert.Equal(400, view.Offset);
        // Twenty notches back ask for far more than the 400 units there are, so the offset must
        // stop at exactly 0.
        Stage.Input.Wheel(new Vector2(0, 20));
        Seconds(1);
        Assert.Equal((0, 0), (view.Offset, bar.Value));
    }
}
