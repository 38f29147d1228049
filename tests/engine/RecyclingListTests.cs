/*
 * Checks a list that keeps nodes only for the items in view, however far it jumps. MakeList builds
 * a 600 by 600 list of items that are 200 and 100 long by turns, and routes its SnapFinished into
 * _snaps, which the snap test reads back.
 */
namespace Versewheel.Tests.Engine;

public sealed class RecyclingListTests : StageTest
{
    private static readonly Template Narrow = new("Narrow", () => new Node("Narrow", Place.Center(100, 100)));
    private static readonly Template Wide = new("Wide", () => new Node("Wide", Place.Center(100, 100)));

    private readonly List<int> _snaps = [];

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void OnlyItemsInSightExistAndAJumpCentresOne(Axis axis)
    {
        var list = MakeList(axis, 1000);
        for (int index = 0; index < 600; index += 7)
            list.JumpToCenter(index);
        list.JumpToCenter(501);

        // Item 501 is 100 long and centred, so it reaches 50 either way; its 200 long neighbours
        // reach at least 250, and 499 and 503 straddle the edges at 300.
        Assert.Equal([499, 500, 501, 502, 503], list.Shown.Select(item => item.Index));
        Assert.Equal(Vector2.Zero, list.ItemAt(501)!.Position);
        // The template makes nodes of 100, so a size of 200 can only come from the item's span.
        Assert.Equal(("Wide", 200), (list.ItemAt(500)!.Name, axis.Of(list.ItemAt(500)!.Size)));
        Assert.True(axis.Of(list.ItemAt(502)!.Position) * axis.Forward() > 0);
        Assert.InRange(list.Scroll.Content.Children.Count, 5, 8);
    }

    [Fact]
    public void EveryJumpSnapAndWheelTurnReportsOnceEvenWhenNothingMoves()
    {
        var list = MakeList(Axis.Horizontal, 20, snaps: true);
        list.JumpToCenter(5);
        Seconds(1);
        list.JumpToCenter(5);
        Seconds(1);
        list.SnapTo(9);
        Seconds(1);
        Stage.Input.Move(Screen.Size / 2);
        Stage.Input.Wheel(new Vector2(0, -2));
        Seconds(1);

        Assert.Equal([5, 5, 9, 11], _snaps);
        Assert.Equal(0, list.DistanceFromCenter(11), 2);
    }

    [Fact]
    public void AnItemCanShortenTheListFromItsOwnUpdate()
    {
        var list = MakeList(Axis.Vertical, 30);
        list.JumpTo(29);
        // The callback runs inside item 29's own update, so the list drops the very item that is
        // being updated.
        list.ItemAt(29)!.Add(new Probe("a", []) { WhenUpdated = () => list.SetCount(2) });
        Frames(2);

        Assert.Equal([0, 1], list.Shown.Select(item => item.Index));
        Assert.Equal(2, list.Scroll.Content.Children.Count(child => child.Active));
    }

    private RecyclingList MakeList(Axis axis, int count, bool snaps = false)
    {
        var list = new RecyclingList(axis) { Snaps = snaps }.At(Place.Center(600, 600));
        list.SnapFinished += _snaps.Add;
        Stage.Spawn(list.Node);
        list.Init(
            count, i => new ItemSpan(i % 2 == 0 ? 200 : 100, 10), (view, i) => view.Take(i % 2 == 0 ? Wide : Narrow));
        return list;
    }
}
