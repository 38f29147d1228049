using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>
/// A pooled piece of deferred work, set up by chained calls. It returns to its pool when it finishes or is
/// cancelled, so a holder must forget it then: it may already be doing someone else's work.
/// </summary>
public abstract class Task<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : SimpleRecycleItem<T>, ITask<T>
    where T : Task<T>
{
    private Action? onStart;
    private Action? doAction;
    private Action? onFinish;
    private Action? onCancel;
    private bool autoRecycle = true;

    public string name { get; private set; } = "";

    public TaskStatus status { get; private set; }

    public T Name(string name)
    {
        this.name = name;
        return (T)this;
    }

    public virtual T OnStart(params Action?[] actions) => Append(ref onStart, actions);

    public virtual T Do(params Action?[] actions) => Append(ref doAction, actions);

    public virtual T OnFinish(params Action?[] actions) => Append(ref onFinish, actions);

    public virtual T OnCancel(params Action?[] actions) => Append(ref onCancel, actions);

    public virtual T AutoRecycle(bool auto)
    {
        autoRecycle = auto;
        return (T)this;
    }

    public virtual T Execute()
    {
        ExecuteInternal();
        return (T)this;
    }

    public T Cancel()
    {
        if (status == TaskStatus.Executing)
        {
            status = TaskStatus.Canceled;
            DoCancel();
        }
        else
        {
            Log.W(this, "cancel failed! you can only cancel executing task, current status is {0}", status);
        }

        return (T)this;
    }

    public override void OnReset() => status = TaskStatus.Unexecuted;

    public override void OnRecycle() => onStart = doAction = onFinish = onCancel = null;

    protected abstract void ExecuteInternal();

    protected virtual void DoCancel()
    {
        onCancel?.Invoke();
        Dispose();
    }

    protected virtual void Start()
    {
        onStart?.Invoke();
        status = TaskStatus.Executing;
    }

    protected virtual void Do()
    {
        if (status == TaskStatus.Executing)
            doAction?.Invoke();
    }

    protected virtual void Finish()
    {
        if (status != TaskStatus.Executing)
            return;

        status = TaskStatus.Done;
        onFinish?.Invoke();
        if (autoRecycle)
            Dispose();
    }

    private T Append(ref Action? callbacks, Action?[] actions)
    {
        foreach (var action in actions)
            callbacks += action;
        return (T)this;
    }
}
