/*
 * Checks where nodes end up, what lies on top and what is hit, using small trees spawned on the
 * stage. Places are given in local units, a hundred to one world unit, so expected values follow
 * from the scale, rotation and offset of the parents. Where draw order matters, the nodes share
 * the middle of the screen and their names are read from front to back. Layouts arrange their
 * children in a frame, or at once on Refresh.
 */
namespace Versewheel.Tests.Engine;

public sealed class TransformTests : StageTest
{
    [Fact]
    public void AnchorsPivotAndScaleDecideTheWorldRectangle()
    {
        var corner = new Node("Corner", Place.TopLeft(10, -20, 40, 60).WithPivot(0, 1));
        var inset = new Node("Inset", Place.Inset(10, 20, 30, 40));
        Stage.Spawn(new Node("Panel", Place.Center(100, 0, 200, 400)) { corner, inset }.Scaled(2));

        // The panel's top left corner is (-100, 200) from its centre, so the child's pivot lies at
        // (-90, 180). Doubled and moved by the panel's 100, that is (-80, 360), or (-0.8, 3.6) in
        // world units.
        AssertNear(new Vector2(-0.8f, 3.6f), corner.Position);
        AssertNear(new Vector2(0.8f, 1.2f), corner.WorldRect.Size);
        // Opposite insets are taken off the panel's unscaled 200 by 400: 200 - 10 - 30 and 400 -
        // 20 - 40.
        AssertNear(new Vector2(160, 340), inset.Size);
        AssertNear(new Vector2(280, 1000), Screen.FromWorld(corner.Position));
        AssertNear(new Vector2(20, -30), corner.ScreenToLocal(Screen.FromWorld(corner.WorldRect.Center)));
        AssertNear(corner.WorldRect.Max, corner.ToWorld(new Vector2(40, 0)));
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldPoseOrTheLocalValues()
    {
        var parent = Stage.Spawn(new Node("Parent", Place.Center(100, 50, 200, 200)).Scaled(2).Rotated(90));
        var stays = Stage.Spawn(new Node("Stays", Place.Center(30, 40, 10, 10))).SetParent(parent, keepWorld: true);
        var follows = Stage.Spawn(new Node("Follows", Place.Center(30, 40, 10, 10))).SetParent(parent);

        AssertNear(new Vector2(0.3f, 0.4f), stays.Position);
        AssertNear(new Vector2(0.1f), stays.WorldRect.Size);
        // (30, 40) doubles to (60, 80), a quarter turn makes it (-80, 60), and the parent's (100,
        // 50) brings it to (20, 110).
        AssertNear(new Vector2(0.2f, 1.1f), follows.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    }

    /// <summary>
    /// Later siblings lie on top. Index 1 turns a, b, c into b, a, c, read from the front as cab;
    /// -5 acts as 0 and 9 as the last place.
    /// </summary>
    [Theory]
    [InlineData(0, "cba")]
    [InlineData(-5, "cba")]
    [InlineData(1, "cab")]
    [InlineData(9, "acb")]
    public void SiblingOrderDecidesWhatIsOnTopAndOutOfRangeMeansAnEnd(int index, string frontToBack)
    {
        var panel = Stage.Spawn(new Node("Panel") { Child("a"), Child("b"), Child("c") });
        panel.Find("a")!.SiblingIndex = index;
        Assert.Equal(frontToBack, string.Concat(HitTest.All(Screen.Size / 2).Select(node => node.Name)));

        static Node Child(string name) => new(name) { new HitArea() };
    }

    [Fact]
    public void NodesAreFoundByPathActiveOrNotAndMoveFromRootToChildAndBack()
    {
        var leaf = new Node("ContentPanel");
        var root = Stage.Spawn(new Node("Dialog") { new Node("FitPanel") { leaf }.Hidden() });
        Assert.Equal(
            (leaf, null, "Dialog/FitPanel/ContentPanel"),
            (root.Find("FitPanel/ContentPanel"), root.Find("FitPanel/Nowhere"), leaf.Path));

        leaf.SetParent(null);
        Assert.Equal((true, "ContentPanel", true), (leaf.ActiveInHierarchy, leaf.Path, Stage.Roots[^1] == leaf));
        leaf.SetParent(root);
        Assert.Equal((root, false), (leaf.Parent, Stage.Roots.Contains(leaf)));
    }

    [Fact]
    public void APositionSetInsideACollapsedPanelHoldsOnceItHasOpened()
    {
        var hand = new HitArea().At(Place.Center(50, 50));
        var panel = Stage.Spawn(new Node("Panel", Place.Center(0, 100, 300, 300)) { hand }.Scaled(0));
        // At scale zero every local position lands on the panel's own, so the wanted world
        // position cannot be expressed as a local value yet and has to be kept until the scale
        // returns.
        hand.Node.Position = new Vector2(1, 2);
        Assert.Null(HitTest.Top(Screen.FromWorld(panel.Position)));

        panel.Scale = Vector2.One;
        AssertNear(new Vector2(1, 2), hand.Node.Position);
    }

    /// <summary>
    /// A pose is a hit as long as the target still covers some screen area: 725 degrees is two
    /// turns and 5, and 180 about either axis only mirrors it, while 90 leaves an edge without
    /// width or height.
    /// </summary>
    [Theory]
    [InlineData("untouched", true)]
    [InlineData("deep", true)]
    [InlineData("spun past a turn", true)]
    [InlineData("turned over", true)]
    [InlineData("collapsed", false)]
    [InlineData("flattened", false)]
    [InlineData("edge on", false)]
    [InlineData("tipped edge on", false)]
    [InlineData("tipped over", true)]
    public void OnlyANodeThatShowsAnAreaIsHitAndNoPoseBreaksTheSearch(string pose, bool isHit)
    {
        var target = Stage.Spawn(new Node("Target", Place.Center(200, 200)) { new HitArea() });
        Action apply = pose switch
        {
            "deep" => () => target.Depth = float.NaN,
            "spun past a turn" => () => target.Rotation = 725,
            "collapsed" => () => target.Scale = Vector2.Zero,
            "flattened" => () => target.Scale = new Vector2(1, 0),
            "edge on" => () => target.RotationY = 90,
            "turned over" => () => target.RotationY = 180,
            "tipped edge on" => () => target.RotationX = 90,
            "tipped over" => () => target.RotationX = 180,
            _ => () => target.Depth = 0,
        };
        apply();

        Assert.Equal(isHit, HitTest.Top(Screen.Size / 2) == target);
        Assert.Equal(isHit ? 1 : 0, HitTest.All(Screen.Size / 2).Count);
    }

    [Fact]
    public void ALayoutLeavesWhatItPlacedAloneUntilSomethingItReadsChangesOrItIsForced()
    {
        Node[] cells = [new("0", Place.Center(100, 40)), new("1", Place.Center(100, 40))];
        var row = new StackLayout(Axis.Horizontal, 10);
        Stage.Spawn(new Node("Row", Place.Center(400, 100)) { row, cells });
        Frames();
        var placed = cells[1].LocalPosition;

        // Moving a cell by hand is no reason to arrange again, since the layout sets positions
        // rather than reading them.
        cells[1].LocalPosition += new Vector2(0, 30);
        Frames(3);
        Assert.Equal(placed + new Vector2(0, 30), cells[1].LocalPosition);

        cells[0].Size = new Vector2(150, 40);
        Assert.Equal(placed + new Vector2(0, 30), cells[1].LocalPosition);
        Frames();
        // The row's content grows from 210 to 260, so the second cell's centre goes from 55 to 80;
        // the pass also undoes the shift of 30.
        Assert.Equal(placed + new Vector2(25, 0), cells[1].LocalPosition);

        cells[0].Size = new Vector2(100, 40);
        row.Refresh();
        Assert.Equal(placed, cells[1].LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACellThatAGridResizesArrangesItsOwnChildrenInTheSameRefresh(bool forced)
    {
        var mark = new Node("Mark", Place.Center(20, 20));
        var panel = Stage.Spawn(new Node("Grid", Place.Center(300, 300))
        {
            new Node("Cell", Place.Center(50, 50)) { new StackLayout(Axis.Vertical), mark },
        });
        Frames();

        // Added last, it arranges after the cell's own layout has run in the frame.
        var grid = panel.Add(new GridLayout(2, new Vector2(100)));
        if (forced)
            grid.Refresh();
        else
            Frames();
        Assert.Equal(new Vector2(0), mark.LocalPosition);
    }

    [Fact]
    public void DrawOrderOverridesComeAndGoAtRunTimeOnNamedLayersWithNegativeOrders()
    {
        var (a, b, c) = (Lifted("a"), Lifted("b"), Lifted("c"));
        string Order() => string.Concat(HitTest.All(Screen.Size / 2).Select(node => node.Name));
        Assert.Equal("cba", Order());

        var behind = c.Add(new DrawOrder("Default", -1));
        Assert.Equal("bac", Order());
        // The layer counts before the order: Guide at -5 still lies above Default at 0 and -1.
        var raised = a.Add(new DrawOrder("Guide", -5));
        Assert.Equal("abc", Order());
        raised.Overrides = false;
        Assert.Equal("bac", Order());
        (raised.Overrides, raised.Layer, raised.Order) = (true, "Default", -2);
        Assert.Equal("bca", Order());
        behind.DestroyNow();
        raised.Enabled = false;
        Assert.Equal("cba", Order());

        Node Lifted(string name) => Stage.Spawn(new Node(name) { new HitArea(), new HitTester() });
    }

    [Fact]
    public void LayoutsSkipInactiveChildrenAndFollowChanges()
    {
        Node[] cells = [.. Enumerable.Range(0, 3).Select(i => new Node($"{i}", Place.Center(100, 40)))];
        var column = new StackLayout(Axis.Vertical, 10) { Padding = new Edges(5), FitsContent = true };
        var panel = Stage.Spawn(new Node("Panel", Place.Center(200, 0)) { column, cells });
        column.Refresh();
        // Three cells of 40, two gaps of 10 and padding of 5 at both ends make 150; the first
        // centre is 75 - 5 - 20 = 50.
        Assert.Equal((150, 50, -50), (panel.Size.Y, cells[0].LocalPosition.Y, cells[2].LocalPosition.Y));

        cells[1].Active = false;
        Frames();
        Assert.Equal((100, -25), (panel.Size.Y, cells[2].LocalPosition.Y));

        column.DestroyNow();
        cells[1].Active = true;
        panel.Add(new GridLayout(2, new Vector2(50), new Vector2(20)) { LastRow = Align.Center, FitsContent = true })
            .Refresh();
        // Two columns of 50 with a gap of 20 put the centres 35 to either side; the third cell is
        // alone in its row and centred.
        Assert.Equal([new(-35, 35), new(35, 35), new(0, -35)], cells.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// Compares by distance because scaling and turning leave rounding errors; the same 0.001
    /// serves world units and pixels.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
