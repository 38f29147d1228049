using System.Collections;
using System.Runtime.CompilerServices;

namespace BaseFramework;

/// <summary>
/// Waits and actions, run in order as a routine on a host component. It stalls for good when the host is
/// deactivated, and the next scene change sweeps it back into its pool.
/// </summary>
public sealed class FrameTask : Task<FrameTask>
{
    private readonly List<FrameTaskStream> streams = [];
    private Component? behaviour;
    private Routine? _routine;
    private float min;

    // An action may cancel its own task, which can be reused before the routine gets control back.
    private int _recyclings;

    public FrameTask SetStageBehaviour(Component? host)
    {
        behaviour = host;
        return this;
    }

    public Component? GetStageBehaviour() => behaviour;

    /// <summary>The least real time that the whole task takes.</summary>
    public FrameTask SetMin(float seconds)
    {
        min = seconds;
        return this;
    }

    public float GetMin() => min;

    /// <summary>Waits each span of game time in turn; 0 or less is one frame.</summary>
    [OverloadResolutionPriority(1)]
    public FrameTask Delay(params float[] delays) => AddWait(FrameWaits.Seconds(delays));

    public FrameTask Delay(params IEnumerator?[]? routines) => AddWait(FrameWaits.Each(routines));

    public FrameTask Delay(params Wait?[]? waits) => AddWait(FrameWaits.Each(waits));

    /// <summary>Checks at once, and then in every frame.</summary>
    public FrameTask Delay(Func<bool>? condition) => AddWait(FrameWaits.Until(condition));

    [OverloadResolutionPriority(1)]
    public FrameTask Wait(params float[] delays) => Delay(delays);

    public FrameTask Wait(params IEnumerator?[]? routines) => Delay(routines);

    public FrameTask Wait(params Wait?[]? waits) => Delay(waits);

    public FrameTask Next(Action? action)
    {
        streams.Add(FrameTaskStream.Calling(action));
        return this;
    }

    public override FrameTask Do(params Action?[] actions)
    {
        foreach (var action in actions)
            Next(action);
        return this;
    }

    public override FrameTask Execute() => FrameTaskManager.instance.Execute(this);

    /// <summary>Starts it without the manager, which then neither hosts nor sweeps it.</summary>
    public FrameTask RealExecute() => base.Execute();

    public bool ShouldRecycle() => !behaviour.Exists() || !behaviour.Node.ActiveInHierarchy;

    public override void OnRecycle()
    {
        base.OnRecycle();
        _recyclings++;
        _routine?.Stop();
        (behaviour, _routine, min) = (null, null, 0);
        streams.ForEach(static stream => stream.Dispose());
        streams.Clear();
        FrameTaskManager.instance.Forget(this);
    }

    protected override void ExecuteInternal()
    {
        if (status != TaskStatus.Unexecuted)
            return;

        Start();
        if (behaviour is not { IsActiveAndEnabled: true })
            return;

        int life = _recyclings;
        var routine = behaviour.StartRoutine(Run(life));
        if (life == _recyclings)
            _routine = routine;
    }

    private FrameTask AddWait(IEnumerator wait)
    {
        streams.Add(FrameTaskStream.Waiting(wait));
        return this;
    }

    private IEnumerator Run(int life)
    {
        float start = Time.Real;
        if (streams.Count == 0)
            yield return FrameWaits.Seconds([min]);

        for (int i = 0; life == _recyclings && i < streams.Count; i++)
        {
            if (streams[i].streamType == FrameTaskStream.StreamType.Action)
                streams[i].action?.Invoke();
            else
                yield return streams[i].enumerator;
        }

        while (life == _recyclings && Time.Real - start < min)
            yield return null;
        if (life == _recyclings)
            Finish();
    }
}
