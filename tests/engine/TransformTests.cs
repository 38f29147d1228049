namespace Versewheel.Tests.Engine;

public sealed class TransformTests : StageTest
{
    [Fact]
    public void AnchorsPivotAndScaleDecideTheWorldRectangle()
    {
        var corner = new Node("Corner", Place.TopLeft(10, -20, 40, 60).WithPivot(0, 1));
        var inset = new Node("Inset", Place.Inset(10, 20, 30, 40));
        Stage.Spawn(new Node("Panel", Place.Center(100, 0, 200, 400)) { corner, inset }.Scaled(2));

        AssertNear(new Vector2(-0.8f, 3.6f), corner.Position);
        AssertNear(new Vector2(0.8f, 1.2f), corner.WorldRect.Size);
        AssertNear(new Vector2(160, 340), inset.Size);
        AssertNear(new Vector2(280, 1000), Screen.FromWorld(corner.Position));
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldPoseOrTheLocalValues()
    {
        var parent = Stage.Spawn(new Node("Parent", Place.Center(100, 50, 200, 200)).Scaled(2).Rotated(90));
        var stays = Stage.Spawn(new Node("Stays", Place.Center(30, 40, 10, 10))).SetParent(parent, keepWorld: true);
        var follows = Stage.Spawn(new Node("Follows", Place.Center(30, 40, 10, 10))).SetParent(parent);

        AssertNear(new Vector2(0.3f, 0.4f), stays.Position);
        AssertNear(new Vector2(0.1f), stays.WorldRect.Size);
        AssertNear(new Vector2(0.2f, 1.1f), follows.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    }

    [Fact]
    public void APositionSetInsideACollapsedPanelHoldsOnceItHasOpened()
    {
        var hand = new HitArea().At(Place.Center(50, 50));
        var panel = Stage.Spawn(new Node("Panel", Place.Center(0, 100, 300, 300)) { hand }.Scaled(0));
        hand.Node.Position = new Vector2(1, 2);
        Assert.Null(HitTest.Top(Screen.FromWorld(panel.Position)));

        panel.Scale = Vector2.One;
        AssertNear(new Vector2(1, 2), hand.Node.Position);
    }

    [Fact]
    public void LayoutsSkipInactiveChildrenAndFollowChanges()
    {
        Node[] cells = [.. Enumerable.Range(0, 3).Select(i => new Node($"{i}", Place.Center(100, 40)))];
        var column = new StackLayout(Axis.Vertical, 10) { Padding = new Edges(5), FitsContent = true };
        var panel = Stage.Spawn(new Node("Panel", Place.Center(200, 0)) { column, cells });
        column.Refresh();
        Assert.Equal((150, 50, -50), (panel.Size.Y, cells[0].LocalPosition.Y, cells[2].LocalPosition.Y));

        cells[1].Active = false;
        Frames();
        Assert.Equal((100, -25), (panel.Size.Y, cells[2].LocalPosition.Y));

        column.DestroyNow();
        cells[1].Active = true;
        panel.Add(new GridLayout(2, new Vector2(50), new Vector2(20)) { LastRow = Align.Center, FitsContent = true }).Refresh();
        Assert.Equal([new(-35, 35), new(35, 35), new(0, -35)], cells.Select(cell => cell.LocalPosition));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
