using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Hands work from any thread to the main one. The main thread must create it before others post.</summary>
public sealed class Loom : StageSingleton<Loom>
{
    private const float Immediate = 0.001f;

    private static readonly PerLaunch<Workers> Pool = new(() => new Workers());

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    /// <summary>How many actions <see cref="RunAsync"/> lets run at once.</summary>
    public static int maxThreads
    {
        get => Pool.Value._maxThreads;
        set => Pool.Value._maxThreads = value;
    }

    /// <summary>
    /// Runs the action in the next frame, or once <paramref name="time"/> seconds of game time are over.
    /// </summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = instance;
        if (Math.Abs(time) <= Immediate)
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
        }
    }

    /// <summary>
    /// Runs the action on the thread pool, blocking until there is room. There is no thread to return.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The thread pool, and blocking its caller until a worker "
        + "of it is free, are what it promises; nothing calls it.")]
    public static Thread? RunAsync(Action action)
    {
        var workers = Pool.Value;
        while (Volatile.Read(ref workers._numThreads) >= maxThreads)
            Thread.Sleep(1);
        Interlocked.Increment(ref workers._numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, action, preferLocal: false);
        return null;
    }

    /// <summary>Gives start-up something to call: reading the instance is what creates the queue.</summary>
    public void Init()
    {
    }

    protected override void Update()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        _currentActions.ForEach(static action => EngineConsole.Guard(action));
        _currentActions.Clear();

        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                    _currentDelayed.Add(item);
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }

        _currentDelayed.ForEach(static item => EngineConsole.Guard(item.action));
        _currentDelayed.Clear();
    }

    private static void RunAction(Action action)
    {
        EngineConsole.Guard(action);
        Interlocked.Decrement(ref Pool.Value._numThreads);
    }

    private readonly record struct DelayedQueueItem(float time, Action action)
    {
        public bool IsDue => time <= Time.Now;
    }

    private sealed class Workers
    {
        public int _maxThreads = 8;
        public int _numThreads;
    }
}
