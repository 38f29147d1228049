/*
 * Checks that steps in a timeline run at their set times, from the right start values, and with
 * their callbacks in order. Tests build a Tween.Sequence on _node, step time, and compare the
 * node's values or the entries in _log. Turn gives one-second linear steps, so expected angles can
 * be worked out from the time alone.
 */
namespace Versewheel.Tests.Engine;

public sealed class TimelineTests : StageTest
{
    private readonly Node _node = new("Node", Place.Point);
    private readonly List<string> _log = [];

    [Fact]
    public void StepsStartWhereTheyWerePutFromTheValuesLeftToThem()
    {
        var timeline = Tween.Sequence(_node)
            .Append(Turn(100))
            .Wait(1)
            .Append(Tween.Sequence(_node).Append(Turn(0)))
            .Join(_node.TweenAlpha(0, 1).Eased(Ease.Linear).Delayed(0.25f))
            .Insert(0.5f, _node.TweenScale(2, 4).Eased(Ease.Linear));
        Seconds(2.5);

        // The scale step starts at 0.5 and lasts 4 seconds, which sets the length. At 2.5 it is
        // halfway from 1 to 2; the nested turn, begun at 2, is halfway from 100 to 0; and the
        // alpha, begun at 2.25, has done a quarter.
        Assert.Equal(4.5f, timeline.Seconds);
        Assert.Equal(50, _node.Rotation, 0.01f);
        Assert.Equal(0.75f, _node.Alpha, 0.001f);
        Assert.Equal(1.5f, _node.Scale.X, 0.001f);
    }

    [Fact]
    public void CompletingRunsEveryCallbackOnceInOrderOfTime()
    {
        var timeline = Tween.Sequence(_node)
            .Call(Log("first"))
            .Append(_node.TweenRotation(10, 0.07f).OnComplete(Log("turned")))
            .Append(_node.TweenRotation(20, 0.1f).OnStart(Log("turning")))
            .Call(Log("last"))
            .CallAt(0.01f, Log("inserted"))
            .OnComplete(Log("complete"));
        Frames(2);
        timeline.Complete();
        // The extra second would bring out any callback that ran again after Complete.
        Seconds(1);

        Assert.Equal(["first", "inserted", "turned", "turning", "last", "complete"], _log);
        Assert.Equal(20, _node.Rotation);
    }

    [Fact]
    public void AnEaseOverTheWholeTimelineBendsItsClock()
    {
        Tween.Sequence(_node).Append(Turn(100)).Append(Turn(300)).Eased(Ease.OutQuad);
        Seconds(1);
        // Halfway through the 2 seconds OutQuad gives 0.75, so the clock inside stands at 1.5,
        // midway between 100 and 300.
        Assert.Equal(200, _node.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 25, 2)]
    [InlineData(LoopKind.Yoyo, 250, 1)]
    public void ALoopedTimelineReusesItsFirstStartValues(LoopKind kind, float inSecondPass, int callsInTwoPasses)
    {
        Tween.Sequence(_node).Append(Turn(100)).Append(Turn(300)).Call(Log("end")).Looped(Tween.Forever, kind);
        // A quarter second into the second pass, Restart is at 25, counted from 0 and not from
        // 300. Yoyo has come back to 1.75 seconds, which is 100 + 0.75 × 200 = 250.
        Seconds(2.25);
        Assert.Equal(inSecondPass, _node.Rotation, 0.01f);
        Seconds(2.25);
        Assert.Equal(50, _node.Rotation, 0.01f);
        // Yoyo calls "end" at its turning point but not on the way back.
        Assert.Equal(callsInTwoPasses, _log.Count);
    }

    [Fact]
    public void AKillFromInsideStopsTheRestOfThatFrame()
    {
        var outer = Tween.Sequence(_node).OnComplete(Log("complete")).OnKill(Log("kill"));
        outer.Append(Tween.Sequence(_node).Call(outer.Kill).Call(Log("inner"))).Call(Log("outer"));
        Frames(2);
        // The kill comes from a nested timeline, and must still stop the rest of that one, the
        // outer call and the completion.
        Assert.Equal(["kill"], _log);
    }

    [Fact]
    public void APauseFromInsideHoldsTheRestUntilResumed()
    {
        var timeline = Tween.Sequence(_node).OnComplete(Log("complete"));
        timeline.Call(timeline.Pause).Call(Log("rest"));
        Frames(2);
        Assert.Empty(_log);
        timeline.Resume();
        Frames(2);
        Assert.Equal(["rest", "complete"], _log);
    }

    [Fact]
    public void AStepWhoseOwnerDiedIsSkipped()
    {
        var other = new Node("Other");
        Tween.Sequence(_node).Append(other.TweenAlpha(0, 1).OnComplete(Log("faded"))).OnComplete(Log("complete"));
        // The dead node's step neither runs its callback nor keeps the timeline from completing.
        other.DestroyNow();
        Seconds(1.1);
        Assert.Equal(["complete"], _log);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        Tween.Sequence(_node).Append(Turn(90)).Join(_node.TweenPath([new(1, 1)], 1)).Call(() => { }).Looped();
        // Passes last one second, so this also gets the first loops and callbacks over with before
        // allocation is measured.
        Seconds(2);
        Assert.Equal(0, BytesAllocatedIn(seconds: 3));
    }

    private Tween Turn(float degrees) => _node.TweenRotation(degrees, 1).Eased(Ease.Linear);

    /// <summary>
    /// Returns an action that adds the entry only when the timeline calls it, not while the
    /// timeline is being built.
    /// </summary>
    private Action Log(string entry) => () => _log.Add(entry);
}
