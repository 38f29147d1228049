/*
 * Exercises floor widgets on a simulated stage, where no real time passes: Seconds moves the
 * clock, Tap sends input, and the asserts read the state the widget is left in. Widgets are either
 * built in code and spawned on the stage or instantiated from their templates. Callbacks add to
 * local counters or lists, so a test can tell a missing report from a repeated one. The waits are
 * chosen to fall just before or after a delay or a hiding time, so changing a duration in a widget
 * can break them.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Tests.Floor.UI;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void AMoveButtonSlidesOnlyWithItsTokenAndIgnoresTapsOnItsWayOut()
    {
        int clicks = 0, finishes = 0;
        var view = new MoveButton
        {
            moveViewType = MoveView.MoveViewType.Right,
            delay = 0.2f,
            onClick = () => clicks++,
        };
        Stage.Spawn(Buttons.Glass("Hint", "hint", null).With(view).Node);
        view.PlayOut(0, () => finishes++);
        // This tap falls inside the 0.2 s delay, before the slide begins, and counts. The next
        // one, at 0.25 s, meets a moving button and is ignored, so clicks ends at 1.
        Tap(view.Node);
        Seconds(0.25);
        Tap(view.Node);
        Seconds(0.5);
        Assert.Equal((1, 1, EMoveStatus.Out), (clicks, finishes, view.moveStatus));
        Assert.True(view.Node.WorldRect.X >= MainCamera.canvasWordRect.XMax);

        view.hasToken = false;
        // Without its token the button neither moves nor calls back, so finishes stays at 1 from
        // the slide out.
        view.PlayIn(0, () => finishes++);
        Seconds(1);
        Assert.Equal((1, EMoveStatus.Out), (finishes, view.moveStatus));
    }

    [Fact]
    public void AFillBarRefusesToFallAndOnlyItsLastChangeReports()
    {
        List<bool> reports = [];
        var bar = new ProgressFillBar().With(Bars.Parts(Palette.Green));
        Stage.Spawn(bar.Node);
        bar.SetProgress(0.6f);
        bar.Progress(0.4f, 0.1f, onProgressComplete: reports.Add);
        bar.Progress(0.6f, 0.1f, onProgressComplete: reports.Add);
        Seconds(0.2);
        bar.Progress(0.8f, 0.1f, onProgressComplete: reports.Add);
        bar.Progress(1.3f, 0.1f, autoText: true, onProgressComplete: reports.Add);
        Seconds(0.2);

        // Four calls pass a callback but only two reports may arrive, false and then true. The
        // target of 1.3 lies past the end, and the text still stops at 100%.
        Assert.Equal([false, true], reports);
        Assert.Equal("100%", bar.text!.Text);
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(0.05f, 75)]
    [InlineData(0.5f, 60)]
    public void ACutLeansUntilTheBarIsAsLongAsItIsHigh(float progress, float angle)
    {
        var image = new ProgressCutterImage(Shape.Circle, 60).At(Place.Center(200, 20));
        image.SetProgress(progress);
        // The lean falls from 90 to 60 degrees while the bar grows to its own height. At 0.05 the
        // bar is 200 × 0.05 = 10 long, half of its height of 20, which gives 90 − 15 = 75.
        Assert.Equal(angle, image.Angle, 3);
    }

    [Fact]
    public void ANewToastReplacesTheOneOnScreenAndStartsAgainFromItsPlace()
    {
        var toasts = Template.Of<MessageManager>().Instantiate();
        toasts.ShowMessage("first");
        // Read before any time passes, so a second toast that started from wherever the first had
        // drifted would fail the comparison.
        var place = toasts.Node.Children[0].Position;
        Seconds(2.8);
        toasts.ShowMessage("second");
        Seconds(1);

        var toast = Assert.Single(toasts.Node.Children);
        Assert.Equal(("second", place, 1), (toast.Below<Label>()!.Text, toast.Position, toast.Alpha));
        Seconds(2.1);
        Assert.Empty(toasts.Node.Children);
    }

    [Fact]
    public void ACoinSliderStartsAtItsDigitCountAndStepsByTens()
    {
        List<int> heard = [];
        var slider = Template.Of<SliderPlusCoin>().Instantiate();
        slider.Init(heard.Add, 250);
        // 250 has three digits, so the slider starts at 3 but keeps the exact 250. One step up
        // gives four digits, 1000, not 2500.
        Assert.Equal((3, 250), (slider.value, slider.coin));

        Tap(slider.Node.Find("Plus")!);
        Assert.Equal([1000], heard);
    }

    [Fact]
    public void AWaitingMaskHidesItselfUnlessAnEarlierHideEndedItsWait()
    {
        var mask = Template.Of<WaitingMask>().Instantiate();
        mask.Show();
        Seconds(4);
        Assert.StartsWith(Localization.Text(Const.TextKey.DLG_SHOP_WAIT) + "...", mask.Node.Below<Label>()!.Text);

        mask.Hide();
        Seconds(0.5);
        mask.Show();
        Seconds(3);
        // Had the first wait survived Hide, it could have closed the mask by now. The second Show
        // gets its full time, which ends between 3 and 5 s after it.
        Assert.True(mask.Node.Active);
        Seconds(2);
        Assert.False(mask.Node.Active);
    }
}
