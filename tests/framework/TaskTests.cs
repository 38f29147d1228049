/*
 * Checks the task chains: steps, waits, cancelling, pooling, threads and the main-thread queue. A
 * task is taken from a pool, given its steps and executed, and goes back to the pool when it is
 * done, so one object can serve several users in a row. Tasks tied to a host component are swept
 * up at a scene change if that host is gone. The tests step frames by hand and read the order of
 * events from Calls.
 */
using System.Collections;

namespace Versewheel.Tests.Framework;

public sealed class TaskTests : FrameworkTest
{
    [Fact]
    public void AChainRunsUpToEachWaitAndThenReturnsToItsPool()
    {
        var task = TaskHelper.Create<FrameTask>()
            .Next(Note("a"))
            .Wait(1)
            .Do(Note("b"), Note("c"))
            .OnFinish(Note("end"))
            .Execute();
        // One second is 60 frames, so after 59 the wait still holds. "a" ran within Execute
        // itself, before any frame.
        Frames(59);
        Assert.Equal(["a"], Calls);

        Frames();
        Assert.Equal(["a", "b", "c", "end"], Calls);
        Assert.True(task.isRecycled);
    }

    [Fact]
    public void NoDelayIsOneFrameButAConditionThatHoldsIsNone()
    {
        var host = Spawn(new HitTester());
        host.Delay(0, Note("next frame"));
        host.Delay(() => true, Note("at once"));
        Assert.Equal(["at once"], Calls);

        Frames();
        Assert.Equal(["at once", "next frame"], Calls);
    }

    [Fact]
    public void ATaskThatCancelsItselfLeavesItsNextUserAlone()
    {
        var host = Spawn(new HitTester());
        var task = TaskHelper.Create<FrameTask>().OnCancel(Note("cancelled")).OnFinish(Note("finished"));
        task.Next(() =>
        {
            // Cancelling puts the task back in its pool while its own action is still running, so
            // the Delay on the next line gets the same object. The old run must then stop, or
            // "left over" would run inside the new use.
            task.Cancel();
            Assert.Same(task, host.Delay(1, Note("reused")));
        }).Next(Note("left over")).Execute();
        Seconds(0.9);
        Assert.Equal(["cancelled"], Calls);

        Seconds(0.2);
        Assert.Equal(["cancelled", "reused"], Calls);
        // The second use has finished by now, so cancelling only logs a message.
        task.Cancel();
        AssertLogged("you can only cancel executing task, current status is Done");
    }

    [Fact]
    public void ASceneChangeSweepsOnlyTheTasksThatLostTheirHost()
    {
        EnterScene("A");
        var hosted = Spawn(new HitTester()).Delay(0.5f, Note("hosted"));
        // With no host to lose, this task lives on through the scene change and finishes.
        TaskHelper.Create<FrameTask>().Wait(0.5f).Next(Note("free")).Execute();
        EnterScene("B");
        Seconds(1);

        Assert.Equal(["free"], Calls);
        Assert.True(hosted.isRecycled);
        AssertLogged("Recycle frame task [HitTester-delay-0.5]");
    }

    [Fact]
    public void AFinishedTaskHandedOutAgainIsSweptOnce()
    {
        EnterScene("A");
        var first = Spawn(new HitTester()).Delay(0, Note("first"));
        Frames();
        // The pool hands back the task that has just finished. Had its first use left an entry
        // behind for the sweep, the recycling line would be logged twice.
        var again = Spawn(new HitTester()).Delay(1, Note("never"));
        EnterScene("B");

        Assert.Same(first, again);
        Assert.Equal(["first"], Calls);
        Assert.Single(Logged, line => line.Contains("Recycle frame task [HitTester-delay-1]"));
    }

    [Fact]
    public void CallbacksSeeTheStatusAroundThemAndAnInactiveHostStallsTheTask()
    {
        var simple = TaskHelper.Create<SimpleTask>();
        // A task that has not been executed cannot be cancelled; the attempt is logged and the
        // task stays usable.
        simple.Cancel();
        simple.OnStart(() => Calls.Add($"start {simple.status}")).OnFinish(() => Calls.Add($"finish {simple.status}"));
        simple.Execute();

        var host = Spawn(new HitTester());
        // An inactive host does not hold back the start callback, but the steps never run and the
        // task remains Executing.
        host.Node.Active = false;
        var stalled = TaskHelper.Create<FrameTask>().SetStageBehaviour(host).OnStart(Note("stalled start"));
        stalled.Next(Note("never")).Execute();
        Frames(3);

        AssertLogged("current status is Unexecuted");
        Assert.Equal(["start Unexecuted", "finish Done", "stalled start"], Calls);
        Assert.Equal((TaskStatus.Executing, true), (stalled.status, simple.isRecycled));
    }

    [Fact]
    public void AWaitRunsEachRoutineAndWaitObjectInTurnAndAMissingOneCostsAFrame()
    {
        var host = Spawn(new HitTester());
        IEnumerator Steps(int count)
        {
            for (int i = 0; i < count; i++)
                yield return null;
            Calls.Add($"routine of {count}");
        }

        // The routines run one after another, not side by side. The null between them costs a
        // frame, so the routine of 1 is not over when three frames have passed.
        TaskHelper.Create<FrameTask>().SetStageBehaviour(host)
            .Wait(Steps(2), null, Steps(1)).Next(Note("after routines"))
            .Wait(Wait.Seconds(0.5f), null).Next(Note("after waits"))
            .Execute();
        Frames(3);
        Assert.Equal(["routine of 2"], Calls);

        Frames(2);
        Assert.Equal(["routine of 2", "routine of 1", "after routines"], Calls);
        // Half a second is 30 frames; the 33 run here leave room for the frame that the null
        // costs.
        Seconds(0.55);
        Assert.Equal("after waits", Calls[^1]);
    }

    [Fact]
    public void AFailingActionEndsItsTaskUnfinishedUntilTheSweepTakesItBack()
    {
        EnterScene("A");
        var task = Spawn(new HitTester()).Delay(0, () => throw new InvalidOperationException("broken"), Note("never"));
        // The task is already executing, but a delay of 0 still waits a frame, which leaves time
        // to attach this callback.
        task.OnFinish(Note("finished"));
        Frames(3);

        AssertOneError("broken");
        Assert.Empty(Calls);
        // The exception ends the run before the task is marked done, so it does not return to its
        // pool by itself; the sweep at the next scene change does that.
        Assert.Equal((TaskStatus.Executing, false), (task.status, task.isRecycled));

        EnterScene("B");
        Assert.True(task.isRecycled);
    }

    [Fact]
    public void TheFloorRunsOnRealTime()
    {
        Time.Scale = 0;
        // The minimum of 2 seconds passes although the game's clock stands still, so it must be
        // measured in unscaled time.
        TaskHelper.Create<FrameTask>().SetMin(2).Wait().OnFinish(Note("end")).Execute();
        Seconds(1.9);
        Assert.Empty(Calls);

        Seconds(0.2);
        Assert.Equal(["end"], Calls);
    }

    [Fact]
    public void AThreadedTaskWorksOffTheMainThreadOnceWhenItsDelayHasPassedInFrames()
    {
        bool? onMainThread = null;
        // Without automatic recycling the task keeps its final status for the checks below.
        var task = TaskHelper.Create<RunableTask>().AutoRecycle(false).OnStart(Note("start"));
        // The second Execute has no effect, as the single "start" shows.
        task.Delay(1).Do(() => onMainThread = Stage.IsMainThread).Execute().Execute();
        Frames(60);
        Assert.Equal((TaskStatus.Executing, null), (task.status, onMainThread));

        Frames(2);
        Assert.Equal((TaskStatus.Done, false), (task.status, onMainThread));
        Assert.Equal(["start"], Calls);
    }

    [Fact]
    public void TheQueueRunsInPostingOrderAndGoesOnAfterAFailure()
    {
        // Both delays are shorter than a frame, so both are due in the same one, and then posting
        // order decides and not the length of the delay.
        Loom.QueueOnMainThread(Note("later"), 0.01f);
        Loom.QueueOnMainThread(Note("sooner"), 0.002f);
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("broken"));
        // An action queued by a queued action waits for the next frame, so a chain of them cannot
        // hold up the current one.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(Note("next frame")));
        Loom.QueueOnMainThread(Note("now"), 0.0005f);
        Frames();
        Assert.Equal(["now", "later", "sooner"], Calls);
        AssertOneError("broken");

        Frames();
        Assert.Equal(["now", "later", "sooner", "next frame"], Calls);
    }
}
