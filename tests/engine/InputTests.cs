/*
 * Drives the input queue, hit testing, scrolling and text entry through Stage.Input and checks
 * what arrives. Presses, moves, releases and keys are queued first and handed out as frames run,
 * so how many frames a test steps is part of what it checks. Probes write lines such as "a down"
 * to the shared log, and Events narrows that log to the pointer's lines. Other tests read the
 * Input and HitTest state directly.
 */
namespace Versewheel.Tests.Engine;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> _log = [];

    /// <summary>
    /// Filters the log anew at each read by the second word of a line, which leaves out lifecycle
    /// lines such as "a created". A line without a space would make the index throw.
    /// </summary>
    private string[] Events => [.. _log.Where(line => line.Split(' ')[1] is "down" or "up" or "click")];

    [Fact]
    public void ClicksThatArriveTogetherAreAllDeliveredAndBubble()
    {
        // The hit area sits on a child node of its own, so the probe on the parent hears of a
        // click only if it bubbles up.
        Stage.Spawn(new Node("Button") { new Probe("a", _log), new HitArea().At(Place.Center(100, 100)) });
        Frames();
        for (int i = 0; i < 30; i++)
        {
            Stage.Input.Press(Middle);
            Stage.Input.Release(Middle);
        }

        // Sixty frames for thirty clicks leaves two frames for each, so the queue may not take
        // longer than that over one.
        Frames(60);
        Assert.Equal(Enumerable.Repeat<string[]>(["a down", "a up", "a click"], 30).SelectMany(click => click), Events);
    }

    [Fact]
    public void AFastDragKeepsEveryPointBetweenItsOwnPressAndRelease()
    {
        Stage.Input.Press(new Vector2(1, 1));
        Stage.Input.Move(new Vector2(2, 9));
        Stage.Input.Release(new Vector2(3, 1));

        // Three queued inputs are spread over three frames: the press alone, then the path through
        // the move up to the release point, then the end. Merging them would lose the point (2,
        // 9).
        Frames();
        Assert.Equal((TouchPhase.Began, new Vector2(1, 1)), (Input.Touch, Input.Position));
        Frames();
        Assert.Equal([new(2, 9), new(3, 1)], Input.TouchPath.ToArray());
        Frames();
        Assert.Equal(TouchPhase.Ended, Input.Touch);
    }

    [Fact]
    public void HitsFollowDrawingOrderAndALiftedNodeNeedsItsOwnTester()
    {
        var low = Stage.Spawn(new Node("Low") { new HitArea() });
        var high = Stage.Spawn(new Node("High") { new HitArea(), new Image(Color.White).At(Place.Fill) });
        // The root spawned last is drawn on top and so comes first. The picture inside it is not
        // listed, since it is no hit target.
        Assert.Equal([high, low], HitTest.All(Middle));

        // A draw order of its own takes the node out of the hits altogether. With a hit tester it
        // returns, now ahead of the root that was above it.
        low.Add(new DrawOrder("Guide"));
        Assert.Equal([high], HitTest.All(Middle));
        var tester = low.Add(new HitTester());
        Assert.Equal([low, high], HitTest.All(Middle));
        tester.Enabled = false;
        Assert.Equal(high, HitTest.Top(Middle));
    }

    [Fact]
    public void TheRawTouchAndTheBackKeyIgnoreTheSwitchAndOnlyMarkedPicturesStopThePointer()
    {
        var below = Stage.Spawn(new Node("Below") { new Probe("a", _log), new HitArea() });
        var picture = Stage.Spawn(new Node("Picture") { new Image(Color.White) }).Get<Image>()!;
        Assert.Equal(below, HitTest.Top(Middle));
        picture.IsHitTarget = true;
        Assert.Equal(picture.Node, HitTest.Top(Middle));
        picture.IsHitTarget = false;

        // Switching input off keeps the pointer from the nodes, so the probe logs no event, while
        // the raw touch and the back key still come through.
        Input.Enabled = false;
        Stage.Input.Press(Middle);
        Stage.Input.Press(Key.Back);
        Frames();
        // The press was queued before the key, so the first frame shows the touch and the second
        // the back key.
        Assert.Equal((TouchPhase.Began, false), (Input.Touch, Input.BackPressed));
        Frames();
        Assert.True(Input.BackPressed);
        Assert.Empty(Events);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("focus lost")]
    public void AnInterruptedPressIsReleasedWithoutAClick(string interruption)
    {
        Stage.Spawn(new Node("Button") { new Probe("a", _log), new HitArea() });
        Stage.Input.Press(Middle);
        Frames();
        if (interruption == "focus lost")
            Stage.SetFocus(false);
        else
            Input.Enabled = false;

        // The real release comes after the interruption has already let the button go, so it must
        // add neither a second "up" nor a click.
        Stage.Input.Release(Middle);
        Frames(3);
        Assert.Equal(["a down", "a up"], Events);
    }

    [Fact]
    public void AModalNodeTakesThePointerWhileInputIsOffAndHidesTouchAndKeys()
    {
        Input.Modal = Stage.Spawn(new Node("Card") { new Probe("a", _log), new HitArea() });
        Input.Enabled = false;
        Stage.Input.Press(Middle);
        Stage.Input.Press(Key.Back);
        Stage.Input.Release(Middle);
        // Looks after each single frame, because a touch phase or a key press may show for one
        // frame and be gone by the next.
        for (int i = 0; i < 3; i++)
        {
            Frames();
            Assert.False(Input.BackPressed || Input.Touch != TouchPhase.None);
        }

        Assert.Contains("a click", _log);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndASidewaysOneGoesToThePager()
    {
        var page = new ScrollView(Axis.Vertical).Holding(new Node("Button") { new Probe("a", _log), new HitArea() });
        var pager = new ScrollView(Axis.Horizontal).Holding(page);
        Stage.Spawn(pager.Node);
        (page.ContentLength, pager.ContentLength) = (3000, 3000);

        Drag(new Vector2(0, 200));
        // The pager is compared unrounded: an upright drag may not move it at all.
        Assert.Equal((200, 0), (MathF.Round(page.Offset), pager.Offset));
        Drag(new Vector2(-150, 0));
        Assert.Equal((200, 150), (MathF.Round(page.Offset), MathF.Round(pager.Offset)));
        Assert.DoesNotContain("a click", _log);
    }

    [Fact]
    public void AFrozenScrollViewIgnoresDragsAndTheWheelButStillMovesWhenToldAndReportsWhereItIs()
    {
        List<float> reported = [];
        var view = new ScrollView(Axis.Vertical).Holding(new Node("Item") { new HitArea() }).At(Place.Center(300, 400));
        view.Scrolled += reported.Add;
        Stage.Spawn(view.Node);
        view.ContentLength = 1200;

        Drag(new Vector2(0, 200));
        // The travel is 1200 - 400 = 800, so a drag of 200 reports 200 / 800 = 0.25.
        Assert.Equal(0.25f, reported[^1], 0.01f);
        view.CanScroll = false;
        Drag(new Vector2(0, 200));
        Stage.Input.Wheel(new Vector2(0, -3));
        Frames(30);
        // The last argument is a number of decimals, not a tolerance. Neither the second drag nor
        // the wheel may have moved the view from 200.
        Assert.Equal(200, view.Offset, 1);

        view.Value = 1;
        Assert.Equal((800, 1), (view.Offset, reported[^1]));
    }

    [Fact]
    public void ATextFieldFiltersPastesAndEditsAtItsCaret()
    {
        var caret = new Node("Caret", Place.Point);
        var label = new Label(Kit.TextStyles.Body).With(caret);
        var field = new TextField(label, caret) { MaxLength = 6, Accepts = character => character != '|' };
        Stage.Spawn(new Node("Field", Place.Center(300, 80)) { field, new HitArea(), label });
        Tap(field.Node);

        // The bar and the line break are refused and do not count towards the six characters,
        // which leaves "Ruth<b". Left puts the caret before the "b", Backspace removes the "<",
        // and Enter ends the editing with "Ruthb".
        Stage.Input.Type("R|u\nth<b>xyz");
        Stage.Input.Press(Key.Left);
        Stage.Input.Press(Key.Backspace);
        Stage.Input.Press(Key.Enter);
        Frames(4);
        Assert.Equal(("Ruthb", false), (label.PlainText, field.IsFocused));
    }

    // Rests before letting go, so that nothing is flung.
    private void Drag(Vector2 by)
    {
        Stage.Input.Press(Middle);
        Stage.Input.Move(Middle + by);
        Frames(40);
        Stage.Input.Release(Middle + by);
        // Lets the queued release be handled before the caller looks at the offsets.
        Frames(2);
    }
}
