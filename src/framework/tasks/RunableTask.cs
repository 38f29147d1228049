using System.Threading.Tasks;

namespace BaseFramework;

/// <summary>A task whose work and finish run on a thread of its own, after an optional delay.</summary>
public sealed class RunableTask : Task<RunableTask>
{
    private Thread? thread;
    private float delayTime;
    private CancellationTokenSource? _stop;

    public RunableTask Delay(float seconds)
    {
        delayTime = seconds;
        return this;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        _stop?.Dispose();
        (thread, _stop, delayTime) = (null, null, 0);
    }

    protected override void ExecuteInternal()
    {
        if (status != TaskStatus.Unexecuted)
            return;

        Start();
        _stop = CancellationTokenSource.CreateLinkedTokenSource(Stage.Current.Lifetime);
        var stop = _stop.Token;
        thread = Stage.Current.Host.Background.Start(nameof(RunableTask), () => EngineConsole.Guard(Work, stop));
    }

    // A thread cannot be stopped from outside: a callback under way runs to its end, and nothing follows it.
    protected override void DoCancel()
    {
        _stop?.Cancel();
        base.DoCancel();
    }

    private void Work(CancellationToken stop)
    {
        if (delayTime > 0)
            Sleep(TimeSpan.FromMilliseconds((int)(delayTime * 1000)), stop);
        if (!stop.IsCancellationRequested)
            Do();
        if (!stop.IsCancellationRequested)
            Finish();
    }

    // The host counts the delay, so that a stepped one ends it in a frame; a cancel ends it at once.
    private static void Sleep(TimeSpan delay, CancellationToken stop)
    {
        var background = Stage.Current.Host.Background;
        using var alarm = CancellationTokenSource.CreateLinkedTokenSource(stop);
        var rung = new TaskCompletionSource();
        using var ringing = alarm.Token.Register(() => rung.TrySetResult());
        background.CancelAfter(alarm, delay);
        background.Await(rung.Task);
    }
}
