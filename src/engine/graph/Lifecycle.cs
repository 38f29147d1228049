namespace Versewheel.Engine.Graph;

/// <summary>Keeps the running components in order and delivers their hooks; holds what waits to be destroyed.</summary>
internal sealed class Lifecycle
{
    // A stopped component leaves a hole until the frame ends, so that a broadcast can go on over changes.
    private readonly List<Component?> _running = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly List<(StageObject Target, double Due)> _doomed = [];
    private bool _hasHoles;

    /// <summary>Components whose node has just changed state. Nested changes stack their own on top.</summary>
    public List<Component> Changed { get; } = [];

    public void SetRunning(Component component, bool running)
    {
        if (!running)
        {
            _running[component.RunningIndex] = null;
            _hasHoles = true;
            return;
        }

        component.RunningIndex = _running.Count;
        _running.Add(component);
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
    }

    /// <summary>Delivers the hooks due to the changed components from <paramref name="first"/> on.</summary>
    public void Settle(int first)
    {
        int end = Changed.Count;
        for (int i = first; i < end; i++)
            Changed[i].EnsureCreated();
        for (int i = first; i < end; i++)
            Changed[i].SyncRunning();
        Changed.RemoveRange(first, end - first);
    }

    public void Start()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning || IsLeaving(component))
                continue;
            component.HasStarted = true;
            EngineConsole.Guard(static started => started.OnStarted(), component);
        }
    }

    public void Broadcast(Action<Component> hook)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { HasStarted: true } component)
                EngineConsole.Guard(hook, component);
        }
    }

    public void Doom(StageObject target, double due) => _doomed.Add((target, due));

    public void Sweep(double now)
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due > now && target.IsAlive)
                continue;
            _doomed.RemoveAt(i--);
            target.DestroyNow();
        }

        if (!_hasHoles)
            return;
        _hasHoles = false;
        _running.RemoveAll(static component => component is null);
        for (int i = 0; i < _running.Count; i++)
            _running[i]!.RunningIndex = i;
    }

    // A duplicate that destroyed itself on creation must not start as if it were the real one.
    private bool IsLeaving(Component component)
    {
        double now = Stage.Current.Time.Now;
        foreach (var (target, due) in _doomed)
        {
            if (due <= now && (target == component || (target is Node node && component.Node.IsUnder(node))))
                return true;
        }

        return false;
    }
}
