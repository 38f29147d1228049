/*
 * Checks background work that runs in turns rather than freely: Start only registers a piece of
 * work, and each Step moves the clock on by a frame and lets the pieces run until they wait on a
 * task that is not complete. The pieces write to one shared queue, so its order shows whose turn
 * came when. Tasks are completed by the test or by another piece, and the waiting one goes on at
 * its next turn.
 */
using System.Collections.Concurrent;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Engine.Hosting;

public sealed class SteppedBackgroundTests : IDisposable
{
    private const double Frame = 1.0 / 60;

    private readonly SteppedBackground _background = new();
    private readonly ConcurrentQueue<string> _done = [];

    public void Dispose() => _background.Dispose();

    [Fact]
    public void WorkRunsOnlyInASteppedTurnUntilItWaitsOnWhatHasNotHappened()
    {
        var reply = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        _background.Start("first", () =>
        {
            Note("first asks");
            _background.Await(reply.Task);
            Note("first has its reply");
            // A completed task does not end the turn, so the next note falls in the same step.
            _background.Await(Task.CompletedTask);
            Note("first ends");
            second.SetResult();
        });
        _background.Start("second", () =>
        {
            Note("second waits");
            _background.Await(second.Task);
            Note("second ends");
        });
        Assert.Empty(_done);

        _background.Step(Frame);
        Assert.Equal(["first asks", "second waits"], _done);
        reply.SetResult();
        Assert.Equal(2, _done.Count);

        // What the first one does in its turn lets the second one go on within the same step.
        _background.Step(Frame);
        Assert.Equal(["first asks", "second waits", "first has its reply", "first ends", "second ends"], _done);
    }

    [Fact]
    public void AnAlarmRingsInTheStepThatItsTimeFallsInAndALaterOneReplacesIt()
    {
        using var alarm = new CancellationTokenSource();
        using var withdrawn = new CancellationTokenSource();
        _background.Start("sleeper", () =>
        {
            _background.CancelAfter(alarm, TimeSpan.FromSeconds(0.5));
            // The later call on the same source replaces the half second; otherwise the alarm
            // would ring near step 31.
            _background.CancelAfter(alarm, TimeSpan.FromSeconds(1));
            _background.CancelAfter(withdrawn, TimeSpan.FromSeconds(0.5));
            _background.CancelAfter(withdrawn, Timeout.InfiniteTimeSpan);
            _background.Await(Rung(alarm.Token));
            Note("woken");
        });

        // The alarm is set during the first step, so its second is not over after 60; two more
        // steps pass it even if the sum of sixtieths rounds low.
        for (int frame = 0; frame < 60; frame++)
            _background.Step(Frame);
        Assert.False(alarm.IsCancellationRequested);
        _background.Step(Frame);
        _background.Step(Frame);

        Assert.Equal(["woken"], _done);
        Assert.False(withdrawn.IsCancellationRequested);
    }

    [Fact]
    public void OnlyItsOwnWorkMayWaitAndTheEndLetsWhatWasReleasedFinish()
    {
        var stop = new TaskCompletionSource();
        var never = new TaskCompletionSource();
        _background.Start("stoppable", () =>
        {
            _background.Await(stop.Task);
            Note("stopped");
        });
        _background.Start("stuck", () => _background.Await(never.Task));
        _background.Step(Frame);

        Assert.Throws<InvalidOperationException>(() => _background.Await(never.Task));
        stop.SetResult();
        // Has to return although the stuck piece never gets its task; the test class disposes once
        // more afterwards.
        _background.Dispose();
        Assert.Equal(["stopped"], _done);
    }

    private static Task Rung(CancellationToken token)
    {
        var rung = new TaskCompletionSource();
        token.Register(() => rung.TrySetResult());
        return rung.Task;
    }

    private void Note(string step) => _done.Enqueue(step);
}
