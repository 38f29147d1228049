namespace Versewheel.Play.Wheel;

/// <summary>Turns the raw pointer into press, drag and release callbacks, each given a screen point.</summary>
public sealed class SingleTouchController : Component
{
    private Action<Vector2>? onPointerDown;
    private Action<Vector2>? onDrag;
    private Action<Vector2>? onPointerUp;

    public enum TouchStatus
    {
        Idle,
        PointerDown,
        Drag,
        PointerUp,
        Disable,
    }

    public TouchStatus status { get; set; }

    /// <summary>When set, only a press over this node counts; otherwise only one over no hit target at all.</summary>
    public Node? limitObj { get; set; }

    private bool IsHeld => status is TouchStatus.PointerDown or TouchStatus.Drag;

    public void Register(Action<Vector2>? onPointerDown, Action<Vector2>? onDrag, Action<Vector2>? onPointerUp) =>
        (this.onPointerDown, this.onDrag, this.onPointerUp) = (onPointerDown, onDrag, onPointerUp);

    public void UnRegister() => Register(null, null, null);

    public void ResetStatus() => status = TouchStatus.Idle;

    protected override void Update()
    {
        switch (Input.Touch)
        {
            case TouchPhase.Began when status == TouchStatus.Idle && Accepts(Input.Position):
                PointerDown(Input.Position);
                break;
            case TouchPhase.Moved:
                // A quick hand crosses a whole letter between two frames.
                foreach (var point in Input.TouchPath)
                    Drag(point);
                break;
            case TouchPhase.Ended:
                PointerUp(Input.Position);
                break;

            // No release: the next touch's moves and end carry this drag on, since its press is refused until Idle.
            case TouchPhase.Canceled:
                break;
        }
    }

    protected override void OnDestroyed()
    {
        status = TouchStatus.Disable;
        UnRegister();
    }

    // Only the press asks the input switch: a drag under way must still get its release.
    private bool Accepts(Vector2 point) => Input.Enabled && (limitObj.Exists()
        ? EventSystemExtension.IsPointerOverUIObject(point, limitObj)
        : !EventSystemExtension.IsPointerOverUIObject(point));

    private void PointerDown(Vector2 point)
    {
        status = TouchStatus.PointerDown;
        onPointerDown?.Invoke(point);
    }

    private void Drag(Vector2 point)
    {
        if (!IsHeld)
            return;

        status = TouchStatus.Drag;
        onDrag?.Invoke(point);
    }

    private void PointerUp(Vector2 point)
    {
        if (!IsHeld)
            return;

        status = TouchStatus.PointerUp;
        try
        {
            onPointerUp?.Invoke(point);
        }
        finally
        {
            ResetStatus();
        }
    }
}
