using System.Collections;
using Versewheel.Engine.Routines;

namespace Versewheel.Engine.Graph;

/// <summary>
/// Behaviour or looks attached to a <see cref="Graph.Node"/>. An exception in a hook goes to the console.
/// </summary>
public abstract class Component : StageObject
{
    private Node? _node;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool HasNode => _node is not null;

    /// <summary>Its own switch, apart from whether its node is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    public bool IsActiveAndEnabled => IsAlive && Enabled && _node is { ActiveInHierarchy: true };

    internal bool IsRunning { get; private set; }

    /// <summary>Raised as it stops running (off, hidden or destroyed), before <see cref="OnDisabled"/>.</summary>
    public event Action<Component>? Disabling;

    /// <summary>
    /// Raised as it is destroyed, once it has stopped running and before its <see cref="OnDestroyed"/> (again after it,
    /// for what that hook subscribed); also for one that was never created.
    /// </summary>
    public event Action<Component>? Destroying;

    /// <summary>Whether, while enabled, it makes all that its node and the nodes below show into decoration.</summary>
    internal virtual bool MarksDecoration => false;

    internal bool HasStarted { get; set; }

    /// <summary>Its place in the lifecycle's update order while it runs.</summary>
    internal int RunningIndex { get; set; }

    /// <summary>
    /// Runs the routine up to its first wait now, and the rest frame by frame until the node is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after a delay and then at every interval of game time.</summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        return StartRoutine(Ticks());

        IEnumerator Ticks()
        {
            var time = Stage.Current.Time;
            for (double due = time.Now + delay; ; due += interval)
            {
                yield return Wait.Seconds((float)(due - time.Now));
                EngineConsole.Guard(action);
            }
        }
    }

    public override void DestroyNow()
    {
        Shut();
        _node?.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path}";

    internal virtual void Attach(Node node) => _node = node;

    internal void EnsureCreated()
    {
        if (_created || !IsAlive || !Node.ActiveInHierarchy)
            return;
        _created = true;
        EngineConsole.Guard(static component => component.OnCreated(), this);
    }

    // Compares states instead of replaying changes, so a hook may freely switch nodes on and off.
    internal void SyncRunning()
    {
        bool shouldRun = _created && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Stage.Current.Lifecycle.SetRunning(this, shouldRun);
        if (!shouldRun && Disabling is { } disabling)
            EngineConsole.Guard(disabling, this);
        EngineConsole.Guard(
            shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled(), this);
    }

    internal void Shut()
    {
        Enabled = false;
        RaiseDestroying();
        if (_created)
        {
            _created = false;
            EngineConsole.Guard(static component => component.OnDestroyed(), this);
        }

        RaiseDestroying();
        Disabling = null;
        IsAlive = false;
    }

    private void RaiseDestroying()
    {
        if (Destroying is not { } destroying)
            return;
        Destroying = null;
        EngineConsole.Guard(destroying, this);
    }

    /// <summary>Once, when the node first becomes active: parents before children, and before any is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update and after the code that created it has returned.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Every frame, in the order in which components were enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Once for every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void FixedStep()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created, after it was disabled.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }
}
