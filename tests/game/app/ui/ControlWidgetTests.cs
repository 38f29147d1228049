/*
 * Covers small interface controls one by one: tabs, page dots, scroll and progress bars, the scene
 * transition and a timed material, plus the packing of three values into one float. Most tests
 * spawn the control on a stage, drive it by calls or elapsed time, and then read the state of its
 * nodes.
 */
namespace Versewheel.Tests.App.UI;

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

        // With two tabs the index 5 is clamped to 1, so the second panel shows. The three calls
        // together are expected to record a single analytics event.
        layout.SetCurrentItem(5);

        Assert.Equal((false, true), (panels[0].Active, panels[1].Active));
        Assert.Equal((false, true), (tabs[0].Node.Find("Selected")!.Active, tabs[1].Node.Find("Selected")!.Active));
        Assert.Equal(["scr_profile click_btn_bible_card day_0"], Services.Analytics());

        // The node is discarded here because the tab itself leads back to it through tab.Node.
        static TabItem Tab()
        {
            Image selected = new(Shape.Circle), normal = new(Shape.Circle);
            var tab = new TabItem(selected, normal);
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
        // Repeating the call must not add a second row; the three-element comparisons below would
        // fail with six dots.
        dots.InitIndicator(3, 1);
        var chosen = Sprites()[1];

        // Valid pages run from 0 to 2, so 3 is ignored and the middle dot stays chosen.
        dots.SetSelectItem(3);
        Assert.Equal([false, true, false], Sprites().Select(sprite => sprite == chosen));

        dots.SetSelectItem(2);
        Assert.Equal([false, false, true], Sprites().Select(sprite => sprite == chosen));

        Sprite?[] Sprites() => [.. dots.Node.Children.Select(dot => dot.Get<Image>()!.Sprite)];
    }

    /// <summary>
    /// The window is 240 high. An excess of 4 keeps the bar hidden and 6 shows it, so the tolerance
    /// lies between them.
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

    /// <summary>
    /// Each value is clamped to 0 to 1, scaled by 255 and truncated. In the last row 0.5 gives 127,
    /// 2 becomes 255 in the second byte, and -1 becomes 0, in all 127 + 65280 = 65407.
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

        // The expected 150 is half of 320 - 20. At 0.05 the same sum gives 15, below the minimum
        // of 20, so the image hides and the width drops to 0.
        bar.UpdateProgress(0.5f, 0.1f, null, null);
        Seconds(0.3);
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
        // The duplicate is checked only after a frame has passed; the first instance must remain
        // the shared one.
        Frames();
        Assert.Same(transition, CustomTransition.instance);
        Assert.False(second.Exists());

        // Enabling flares has no effect before InitFlareLayer has run. Once it has, Enter must
        // still leave them off.
        MainCamera.instance.EnableFlareLayer(true);
        Assert.False(MainCamera.instance.ShowsFlares);
        MainCamera.instance.InitFlareLayer(true);
        transition.Enter();
        Assert.False(MainCamera.instance.ShowsFlares);

        var circle = transition.Node.Find("Circle")!;
        Seconds(0.1);
        transition.Exit();
        // Read after Exit, 0.1 s into the covering. An unchanged scale 0.05 s later shows that the
        // growth stopped and was not merely slowed.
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
        // The amount starts again from 0 on reaching 1.5, so 1.6 s at speed 1 leaves 0.1.
        Assert.Equal(0.1, image.Material.GetFloat("_Amount"), 0.02);
        Assert.Same(image.Material, timed.m_Mat);
        // Without a graphic there is no material, yet time still counts: 1.6 s giving 0.16 puts
        // the default speed at 0.1.
        Assert.Equal((null, 0.16f), (bare.m_Mat, MathF.Round(bare.m_fTime, 2)));
    }
}
