/*
 * Checks the small controls of the interface: tabs, page dots, scroll bars and nested scrolling,
 * size fitters, switches, progress bars, the screen transition and the packing of values into one
 * number. Most tests spawn a node tree on the stage, act on it and let frames or seconds pass
 * before they look. The packing tests only call Packer and need no stage.
 */
using Versewheel.Floor.Display;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Tests.Floor.UI;

public sealed class ControlWidgetTests : StageTest
{
    [Fact]
    public void ATabStripClampsItsIndexAndShowsOnlyTheChosenPanel()
    {
        Node[] panels = [new("Badges"), new("Cards")];
        TabItem[] tabs = [Tab(), Tab()];
        var layout = new TabLayout { items = tabs, contentPanels = panels };
        Stage.Spawn(new Node("Tabs") { layout, panels[0], panels[1], tabs[0].Node, tabs[1].Node });
        layout.SetCurrentItem(0);
        layout.Init();

        // Index 5 is clamped to 1, the last of the two tabs. Only this change is logged; the first
        // choice and Init send nothing.
        layout.SetCurrentItem(5);

        Assert.Equal((false, true), (panels[0].Active, panels[1].Active));
        Assert.Equal((false, true), (tabs[0].Node.Find("Selected")!.Active, tabs[1].Node.Find("Selected")!.Active));
        Assert.Equal(["scr_profile click_btn_bible_card day_0"], Services.Analytics());

        static TabItem Tab()
        {
            Image selected = new(Shape.Circle), normal = new(Shape.Circle);
            var tab = new TabItem(selected, normal);
            // The node needs no variable, since the tab reaches it through its own Node. The names
            // Selected and Normal matter, because the test finds the first of them by name.
            _ = new Node("Tab") { tab, selected.At("Selected", Place.Fill), normal.At("Normal", Place.Fill) };
            return tab;
        }
    }

    [Fact]
    public void PageDotsStayOneRowAndIgnoreAPageBeyondTheLast()
    {
        var dots = new Indicator();
        Stage.Spawn(dots.Node);
        dots.InitIndicator(3, 1);
        // A second call must replace the dots and not add to them: the lists compared below have
        // exactly three entries.
        dots.InitIndicator(3, 1);
        var chosen = Sprites()[1];

        // Three dots have the indices 0 to 2, so 3 is ignored and the choice stays at 1.
        dots.SetSelectItem(3);
        Assert.Equal([false, true, false], Sprites().Select(sprite => sprite == chosen));

        dots.SetSelectItem(2);
        Assert.Equal([false, false, true], Sprites().Select(sprite => sprite == chosen));

        Sprite?[] Sprites() => [.. dots.Node.Children.Select(dot => dot.Get<Image>()!.Sprite)];
    }

    /// <summary>
    /// The window is 240 high. Content of 244 gets no bar and content of 246 does, so the limit
    /// lies between 4 and 6 units of excess.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void AScrollBarShowsOnlyForContentClearlyTallerThanItsWindow(float taller, bool shows)
    {
        var scroll = new ScrollView(Axis.Vertical);
        var bar = Bars.Scrollbar(scroll);
        Stage.Spawn(new Node("List", Place.Center(400, 240))
        {
            new ScrollVerticalBarCustomize(scroll, bar),
            scroll.At("View", Place.Fill),
            bar.At("Bar", Place.Right(-14, 0, 28, 240)),
        });
        scroll.ContentLength = 240 + taller;

        Frames(2);

        Assert.Equal(shows, bar.Node.Active);
    }

    [Fact]
    public void ADragAcrossAPageMovesThePagerAndADragAlongItScrollsThePage()
    {
        int ended = 0;
        var pager = new ParentScrollRect { mOnEndDragAction = () => ended++ };
        var page = new ChildScrollRect { parentScroll = pager };
        Stage.Spawn(new Node("Pages", Place.Center(400, 400))
        {
            pager.At("Pager", Place.Fill).Holding(page.At("Page", Place.Left(200, 0, 400, 400))),
        });
        (pager.ContentLength, page.ContentLength) = (800, 1000);

        // The movement is mostly sideways, so the page passes it to the pager. The drag of (20,
        // 150) further down is mostly vertical, stays with the page and must not call the pager's
        // end action again.
        Drag(new Vector2(-150, 20));
        Assert.True(pager.Offset > 50 && page.Offset == 0, $"pager {pager.Offset}, page {page.Offset}");
        Assert.Equal(1, ended);

        // Brings the page back, since the next drag starts at its centre and expects the pager to
        // stay at 0.
        pager.Offset = 0;
        Drag(new Vector2(20, 150));
        Assert.True(pager.Offset == 0 && page.Offset > 50, $"pager {pager.Offset}, page {page.Offset}");
        Assert.Equal(1, ended);

        void Drag(Vector2 by)
        {
            var from = Screen.FromWorld(page.Node.WorldRect.Center);
            Stage.Input.Press(from);
            Frames();
            // The pointer moves in four steps with a frame after each, so that the scroll views
            // see a drag and not one jump. For (-150, 20) the first step is (-37.5, 5).
            for (int step = 1; step <= 4; step++)
            {
                Stage.Input.Move(from + (by * step / 4));
                Frames();
            }

            Stage.Input.Release(from + by);
            Frames(2);
        }
    }

    [Fact]
    public void SizeFittersFollowTheScreenAndTheParentAndASwitchShowsItsChoice()
    {
        var card = new RatioSizeFitter();
        var below = new ReversalPanelSize { verticalSpacing = 20 };
        Stage.Spawn(new Node("Card") { card });
        Stage.Spawn(new Node("Parent", Place.Center(600, 1000)) { below.At("Below", Place.Fill) });
        Frames();

        var screen = ScreenSizeManager.instance.GetCanvasRealSize();
        // The height is 0.906 of the screen's. The width is 0.6 of that height, or 0.885 of the
        // screen's width where this is smaller.
        Assert.Equal(
            new Vector2(Math.Min(screen.X * 0.885f, screen.Y * 0.906f * 0.6f), screen.Y * 0.906f), card.Node.SizeDelta);
        Assert.Equal(new Vector2(0, 420), below.Node.SizeDelta);

        List<bool> heard = [];
        var toggle = new Switch("Music", heard.Add);
        Stage.Spawn(toggle.Build());
        // The off picture is the one showing at first, so tapping it turns the switch on, and the
        // listener hears of it once.
        Tap(toggle.Node.Find("MusicOff")!);
        Assert.Equal((true, SwitchStatus.On), (Assert.Single(heard), toggle.status));
        Assert.Equal((true, false), (toggle.Node.Find("MusicOn")!.Active, toggle.Node.Find("MusicOff")!.Active));
    }

    /// <summary>
    /// Each value is clamped to 0 to 1, multiplied by 4095 and cut to a whole number: 0.5 gives
    /// 2047 and 0.999 gives 4090. The second value sits 12 bits higher. Both together need 24 bits,
    /// which a float holds exactly.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 2047 + (4095 << 12))]
    [InlineData(-1, 0.999f, 4090 << 12)]
    public void TwoValuesPackIntoTwelveBitsEach(float x, float y, float packed) =>
        Assert.Equal(packed, Packer.ToFloat(x, y));

    [Fact]
    public void FourValuesPackIntoSixBitsEach() =>
        Assert.Equal((1 << 6) * 63 + (63 << 18), Packer.ToFloat(new Vector4(0, 1, 0, 1)));

    /// <summary>
    /// The scale is 255 with 8 bits for each value: 0.5 gives 127, 2 is clamped to 255 and -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 255)]
    [InlineData(0, 1, 0, 255 << 8)]
    [InlineData(0.5f, 2, -1, 127 + (255 << 8))]
    public void ThreeValuesPackIntoBytesOfOneNumber(float x, float y, float z, float packed) =>
        Assert.Equal(packed, Packer.ToFloat(x, y, z));

    [Fact]
    public void ASlicedBarTooShortToShowHidesItsImageAndShrinksToNothing()
    {
        var bar = new ProgressSlicedBar { contentMinWidth = 20, dtWidth = 20, canReduce = true };
        var image = new Image(Shape.Circle);
        Stage.Spawn(new Node("Bar", Place.Center(320, 40)) { bar, image.At("ProgressImg", Place.Left(0, 0, 100, 40)) });

        bar.UpdateProgress(0.5f, 0.1f, null, null);
        Seconds(0.3);
        // Half of the 300 left when dtWidth is taken from the bar's 320 is 150. At 0.05 only 15
        // would remain, less than contentMinWidth, so the image is hidden and the width becomes 0.
        Assert.Equal((true, 150), (image.Node.Active, bar.GetCurrentWidth()));

        bar.UpdateProgress(0.05f, 0.1f, null, null);
        Seconds(0.3);
        Assert.Equal((false, 0), (image.Node.Active, bar.GetCurrentWidth()));
    }

    [Fact]
    public void ATransitionStaysTheFirstAndAnExitStopsItsCoveringWhereItStands()
    {
        var transition = Template.Of<CustomTransition>().Instantiate();
        var second = Template.Of<CustomTransition>().Instantiate();
        Frames();
        Assert.Same(transition, CustomTransition.instance);
        // The later copy gives way, so code that holds the first instance keeps a living one.
        Assert.False(second.Exists());

        // Enabling the flares has no effect before InitFlareLayer. Once they are set up, entering
        // the transition must leave them off.
        MainCamera.instance.EnableFlareLayer(true);
        Assert.False(MainCamera.instance.ShowsFlares);
        MainCamera.instance.InitFlareLayer(true);
        transition.Enter();
        Assert.False(MainCamera.instance.ShowsFlares);

        var circle = transition.Node.Find("Circle")!;
        Seconds(0.1);
        transition.Exit();
        // Taken after Exit, so an equal scale 0.05 seconds later shows that the covering has
        // stopped and does not run on to its end.
        var stopped = circle.Scale;
        Seconds(0.05);
        Assert.Equal(stopped, circle.Scale);

        Seconds(0.1);
        Assert.False(transition.Node.Active);
    }

    [Fact]
    public void ATimedGraphicWearsAwayAtItsSpeedAndBeginsAgainAtOneAndAHalf()
    {
        var image = new Image(Color.White);
        var timed = new Timed { m_fDestruktionSpeed = 1 };
        var bare = new Timed();
        Stage.Spawn(new Node("Ash") { image, timed });
        Stage.Spawn(new Node("Bare") { bare });

        Seconds(1);
        Assert.Equal(1, image.Material.GetFloat("_Amount"), 0.02);
        Seconds(0.6);
        // After 1.6 seconds at speed 1 the amount has passed 1.5 and started again from 0, which
        // leaves 0.1. The tolerance allows for the length of a frame.
        Assert.Equal(0.1, image.Material.GetFloat("_Amount"), 0.02);
        Assert.Same(image.Material, timed.m_Mat);
        // Without an image there is no material, but the time still runs. The default speed brings
        // it to 0.16 in 1.6 seconds, a tenth of the other's.
        Assert.Equal((null, 0.16f), (bare.m_Mat, MathF.Round(bare.m_fTime, 2)));
    }
}
