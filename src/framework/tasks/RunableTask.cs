using System.Diagnostics.CodeAnalysis;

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
        thread = new Thread(() => EngineConsole.Guard(Work, stop)) { IsBackground = true };
        thread.Start();
    }

    // A thread cannot be stopped from outside: a callback under way runs to its end, and nothing follows it.
    protected override void DoCancel()
    {
        _stop?.Cancel();
        base.DoCancel();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The delay is the task's own, on its own thread, and holds up no frame.")]
    private void Work(CancellationToken stop)
    {
        if (delayTime > 0)
            Thread.Sleep((int)(delayTime * 1000));
        if (!stop.IsCancellationRequested)
            Do();
        if (!stop.IsCancellationRequested)
            Finish();
    }
}
