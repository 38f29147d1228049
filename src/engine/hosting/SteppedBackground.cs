using System.Diagnostics.CodeAnalysis;
using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// Background work for hosts without a window, in lock-step with the frames. <see cref="Step"/> lets each piece run in
/// turn, while the frame waits, until it has ended or waits for what has not happened yet: a reply that is not yet due,
/// a time that has not yet come. Nothing of it runs between steps, so after each its state is the same on any machine.
/// </summary>
public sealed class SteppedBackground : IBackground, IDisposable
{
    // Work that runs this long without coming to rest has hung, and the step says so rather than wait for ever.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    // Also guards the alarms and the time. In the order they were started, which is the order of their turns.
    private readonly List<Job> _jobs = [];
    private readonly List<Alarm> _alarms = [];
    private readonly List<Alarm> _ringing = [];
    private readonly SemaphoreSlim _rested = new(0);
    private volatile Job? _turn;
    private double _now;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "This is the host that the rule sends work to.")]
    public Thread Start(string name, Action work)
    {
        var job = new Job(name, work);
        job.Thread = new Thread(() => Run(job)) { IsBackground = true, Name = name };
        lock (_jobs)
            _jobs.Add(job);
        job.Thread.Start();
        return job.Thread;
    }

    // In turn, on the thread that asks: the work ends before the call returns, so nothing waits on the frames.
    public void ForEach(int count, Action<int> work)
    {
        for (int i = 0; i < count; i++)
            work(i);
    }

    public void Await(Task task)
    {
        if (task.IsCompleted)
            return;

        var job = _turn is { } turn && turn.Thread == Thread.CurrentThread
            ? turn
            : throw new InvalidOperationException("Only work that the stepped host started can wait on it.");
        job.Awaited = task;
        _rested.Release();
        WaitForTurn(job);
        job.Awaited = null;
    }

    public void CancelAfter(CancellationTokenSource source, TimeSpan delay)
    {
        lock (_jobs)
        {
            int set = _alarms.FindIndex(alarm => alarm.Source == source);
            if (set >= 0)
                _alarms.RemoveAt(set);
            if (delay >= TimeSpan.Zero)
                _alarms.Add(new Alarm(source, _now + delay.TotalSeconds));
        }
    }

    /// <summary>
    /// Moves the time on, rings the alarms that fall due, and then gives every piece of work that can go on its turn,
    /// again and again, until all have ended or wait.
    /// </summary>
    public void Step(double seconds)
    {
        lock (_jobs)
        {
            _now += seconds;
            for (int i = 0; i < _alarms.Count; i++)
            {
                if (_alarms[i].Time <= _now)
                    _ringing.Add(_alarms[i]);
            }

            for (int i = _alarms.Count - 1; i >= 0 && _ringing.Count > 0; i--)
            {
                if (_alarms[i].Time <= _now)
                    _alarms.RemoveAt(i);
            }
        }

        if (_ringing.Count > 0)
            SteppedNetwork.OutsideAnyContext(Ring);
        RunAll();
    }

    /// <summary>
    /// Lets what the launch's end has released run to its end. Work that still waits is left waiting.
    /// </summary>
    public void Dispose() => RunAll();

    // Cancelling runs what waits on the source there and then, which the thread's context must not send elsewhere.
    private void Ring()
    {
        foreach (var alarm in _ringing)
            Cancel(alarm.Source);
        _ringing.Clear();
    }

    private static void Cancel(CancellationTokenSource source)
    {
        try
        {
            source.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Its owner has done with it.
        }
    }

    private void RunAll()
    {
        for (bool ran = true; ran;)
        {
            ran = false;
            for (int i = 0; JobAt(i) is { } job; i++)
            {
                if (job.IsReady)
                {
                    TakeTurn(job);
                    ran = true;
                }
            }

            lock (_jobs)
                _jobs.RemoveAll(static job => job.HasEnded);
        }
    }

    private Job? JobAt(int index)
    {
        lock (_jobs)
            return index < _jobs.Count ? _jobs[index] : null;
    }

    private void TakeTurn(Job job)
    {
        _turn = job;
        job.HasStarted = true;
        job.Go.Release();
        bool rested = _rested.Wait(Hung);
        _turn = null;
        if (!rested)
        {
            throw new TimeoutException(
                $"The background work \"{job.Name}\" ran for {Hung.TotalSeconds} s without coming to rest.");
        }
    }

    private void Run(Job job)
    {
        WaitForTurn(job);
        try
        {
            job.Work();
        }
        finally
        {
            job.HasEnded = true;
            _rested.Release();
        }
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Work waits for its turn as long as the frames take to "
        + "give it; the step's own wait is the guarded one.")]
    private static void WaitForTurn(Job job) => job.Go.Wait();

    private readonly record struct Alarm(CancellationTokenSource Source, double Time);

    private sealed class Job(string name, Action work)
    {
        public string Name => name;

        public Action Work => work;

        public Thread Thread { get; set; } = null!;

        public SemaphoreSlim Go { get; } = new(0);

        public volatile bool HasStarted;

        public volatile bool HasEnded;

        public volatile Task? Awaited;

        public bool IsReady => !HasEnded && (!HasStarted || Awaited is { IsCompleted: true });
    }
}
