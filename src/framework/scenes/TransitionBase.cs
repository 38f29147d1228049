namespace BaseFramework;

/// <summary>A full-screen animation whose two halves go to the scene switcher as its start and end actions.</summary>
public abstract class TransitionBase : Component
{
    public Action<TransitionBase>? onEnterCallback { get; set; }

    public Action<TransitionBase>? onExitCallback { get; set; }

    protected Tween? tweener { get; set; }

    /// <summary>Covers the screen.</summary>
    public abstract void Enter();

    /// <summary>Uncovers it.</summary>
    public abstract void Exit();

    public void KillTween()
    {
        tweener?.Kill();
        tweener = null;
    }

    protected virtual void OnEnterComplete() => onEnterCallback?.Invoke(this);

    protected virtual void OnExitComplete()
    {
    }

    protected override void OnDestroyed()
    {
        KillTween();
        onEnterCallback = onExitCallback = null;
    }
}
