/*
 * Checks single tweens: their easing, start values, delays, loops, callbacks and end. Tests start
 * a tween on _node, step time, and compare the node's value, with _log holding the callbacks in
 * the order they ran. Many use linear easing so that the value is simply the share of time passed.
 */
namespace Versewheel.Tests.Engine;

public sealed class TweenTests : StageTest
{
    private readonly Node _node = new("Node", Place.Point);
    private readonly List<string> _log = [];

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InSine, 0.0761f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.6836f)]
    [InlineData(Ease.OutQuint, 0.7627f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    public void EasesFollowTheStandardCurvesAndMirrorThem(Ease ease, float atAQuarter)
    {
        Assert.Equal(atAQuarter, ease.At(0.25f), 0.0001f);
        // A mirrored ease is the same curve run from the other end, 1 − f(1 − t), so its value at
        // 0.75 follows from the one at 0.25.
        Assert.Equal(1 - atAQuarter, ease.Mirrored().At(0.75f), 0.0001f);
    }

    [Fact]
    public void ADelayedTweenStartsFromTheValueItFindsAndEasesOut()
    {
        var tween = _node.TweenRotation(100, 1).Delayed(1).OnStart(Log("start"))
            .OnComplete(Log("replaced")).OnComplete(Log("complete")).OnKill(Log("kill"));
        Seconds(0.5);
        _node.Rotation = 20;
        Seconds(1);
        // The tween starts at 1 second from the 20 set meanwhile. Half a second later the default
        // ease has covered 0.75 of the remaining 80, so 20 + 60.
        Assert.Equal(80, _node.Rotation, 0.01f);

        Seconds(1);
        // This tween was not Kept, so a restart after its completion leaves the rotation at 100,
        // and the log holds a single "kill". A second OnComplete replaces the first, so "replaced"
        // is missing.
        tween.Restart();
        tween.Kill();
        Assert.Equal(100, _node.Rotation);
        Assert.Equal(["start", "complete", "kill"], _log);
    }

    [Fact]
    public void AFromTweenJumpsAtOnceAndReturns()
    {
        _node.TweenScale(0, 0.5f).From().Delayed(1);
        // The jump to 0 does not wait for the delay; the scale found before it, 1, becomes the
        // target.
        Assert.Equal(Vector2.Zero, _node.Scale);
        Seconds(1.6);
        Assert.Equal(Vector2.One, _node.Scale);
    }

    [Fact]
    public void AValueTweenReadsItsStartWhenItStartsAndEndsOnItsTarget()
    {
        float counter = 3, shown = 0;
        Tween.Value(_node, () => counter, 13, 1, value => shown = value).Eased(Ease.Linear).Delayed(0.5f);
        counter = 5;
        Seconds(1);
        // Halfway from 5 to 13. Had the start been read when the tween was made, it would be 8,
        // halfway from 3.
        Assert.Equal(9, shown, 0.01f);
        Seconds(1);
        Assert.Equal(13, shown);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 25, 100)]
    [InlineData(LoopKind.Yoyo, 75, 0)]
    public void LoopsRestartOrRetraceAndDelayOnlyOnce(LoopKind kind, float inSecondPass, float atEnd)
    {
        _node.TweenRotation(100, 1).Eased(Ease.Linear).Delayed(1).Looped(2, kind).OnComplete(Log("complete"));
        // One second of delay, one full pass and a quarter of the next. If the delay came again
        // before each pass, the second would not have begun yet.
        Seconds(2.25);
        Assert.Equal(inSecondPass, _node.Rotation, 0.01f);
        Seconds(1);
        Assert.Equal(atEnd, _node.Rotation);
        Assert.Single(_log);
    }

    [Fact]
    public void InstantTweensCompleteOnTheNextStepAndCannotHangIt()
    {
        // Each completion starts another tween of no length. If a step also ran the tweens started
        // during it, it would never end; as it is, three frames give three turns of one degree.
        void Chain() => _node.TweenRotation(_node.Rotation + 1, 0).OnComplete(Chain);
        Chain();
        Frames(3);
        Assert.Equal(3, _node.Rotation);
    }

    [Fact]
    public void PauseKillAndCompleteActBeforeTheyReturn()
    {
        var tween = _node.TweenRotation(100, 1).Eased(Ease.Linear).OnPause(Log("pause")).OnComplete(Log("complete"));
        Seconds(0.5);
        tween.Pause();
        // No frame has run since Pause, so the callback must have been called inside it.
        Assert.Equal(["pause"], _log);
        Seconds(1);
        tween.Resume();
        Seconds(0.25);
        Assert.Equal(75, _node.Rotation, 0.01f);

        tween.Complete();
        _node.TweenRotation(0, 1).OnComplete(Log("never")).OnKill(Log("kill"));
        // The new tween is killed before its first step, so the rotation stays at the 100 that
        // Complete set and "never" is not logged.
        _node.KillTweens();
        Assert.Equal(["pause", "complete", "kill"], _log);
        Seconds(2);
        Assert.Equal(100, _node.Rotation);
    }

    [Fact]
    public void AKeptTweenRestartsFromItsFirstValueAfterANewDelay()
    {
        var tween = _node.TweenRotation(100, 1).Kept().OnComplete(Log("complete")).OnKill(Log("kill"));
        Seconds(2);
        // Kept lets the finished tween start again. After 0.9 of the new 1-second delay it shows
        // its first value, 0, and 2.1 seconds in all bring it past its second end.
        tween.Restart(delay: 1);
        Seconds(0.9);
        Assert.Equal(0, _node.Rotation);
        Seconds(1.2);
        tween.Kill();
        Assert.Equal(["complete", "complete", "kill"], _log);
    }

    [Fact]
    public void ATweenDiesQuietlyWithItsOwner()
    {
        var tween = _node.TweenRotation(100, 1).OnComplete(Log("complete")).OnKill(Log("kill"));
        _node.DestroyNow();
        Seconds(2);
        tween.Kill();
        Assert.False(tween.IsAlive);
        // When the owner dies, neither OnComplete nor OnKill is called, and the later Kill adds
        // nothing.
        Assert.Empty(_log);
    }

    [Fact]
    public void ThrowingCodeIsReportedOnceAndTheTweenStillCompletes()
    {
        Tween.Value(_node, 0, 1, 0.5f, _ => throw new InvalidOperationException())
            .OnStart(() => throw new InvalidOperationException())
            .OnComplete(Log("complete"));
        Seconds(1);
        Assert.Single(_log);
        // The setter throws whenever a value is given to it but is reported once; the other error
        // comes from OnStart.
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Time.Scale = 0;
        _node.TweenRotation(100, 0.5f);
        _node.TweenAlpha(0, 0.5f).Unscaled();
        Seconds(1);
        // The zeros have different causes: the rotation never left 0, while the unscaled alpha
        // went from 1 to its target.
        Assert.Equal((0, 0), (_node.Rotation, _node.Alpha));
    }

    /// <summary>
    /// From 350 the shorter way to 10 is 20 degrees on, to 370, so halfway is 360; as written it
    /// goes back through 180. From -77 to 67 is 144 degrees, already the shorter way. 1080 is kept
    /// as three full turns.
    /// </summary>
    [Theory]
    [InlineData(350, 10, true, 360)]
    [InlineData(350, 10, false, 180)]
    [InlineData(-77, 67, true, -5)]
    [InlineData(0, 1080, false, 540)]
    public void RotationGoesAsWrittenOrByTheShorterWay(float from, float to, bool shorterWay, float halfway)
    {
        _node.Rotation = from;
        _node.TweenRotation(to, 1, shorterWay).Eased(Ease.Linear);
        Seconds(0.5);
        Assert.Equal(halfway, _node.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(PathShape.Straight, 0.75, 3, 0)]
    [InlineData(PathShape.Straight, 0.5, 2, 0)]
    [InlineData(PathShape.Smooth, 1, 3, 1)]
    [InlineData(PathShape.SmoothLoop, 1, 0, 0)]
    public void PathsAreTravelledAtAnEvenSpeed(PathShape shape, double seconds, float x, float y)
    {
        // The repeated point makes a stretch of no length, which must not take up time or cause a
        // division by zero. The straight path is 4 long, so 0.75 of the time reaches (3, 0); the
        // loop ends where it began.
        _node.TweenPath([new(0, 0), new(3, 0), new(3, 0), new(3, 1)], 1, shape).Eased(Ease.Linear);
        Seconds(seconds);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), _node.Position), 0.001f);
    }

    [Fact]
    public void ASmoothLoopBulgesBetweenItsCornersAndPassesThroughThem()
    {
        _node.TweenPath([new(2, 0), new(2, 2), new(0, 2), new(0, 0)], 2, PathShape.SmoothLoop).Eased(Ease.Linear);
        // Four equal sides in 2 seconds take half a second each, so this is the middle of the
        // first. There the curve swings 0.25 outside the straight side, and at 1 second it meets
        // the corner (2, 2) exactly.
        Seconds(0.25);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -0.25f), _node.Position), 0.001f);
        Seconds(0.75);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 2), _node.Position), 0.001f);
    }

    private Action Log(string entry) => () => _log.Add(entry);
}
