namespace Versewheel.Floor.UI.Widgets;

/// <summary>
/// A horizontal pager's scroll view, which tells its screen when a drag has ended and glides to the page the screen
/// picks. The player cannot drag it while it glides.
/// </summary>
public sealed class ParentScrollRect() : ScrollView(Axis.Horizontal)
{
    private const float GlideRate = 10;
    private const float SnapDistance = 5;

    private float _glideTarget;
    private Action? _arrived;

    public Action? mOnEndDragAction { get; set; }

    public bool IsGliding { get; private set; }

    /// <summary>The page a drag that began at <paramref name="startOffset"/> turns to: the next or previous one
    /// once the content has travelled further than <paramref name="minDistance"/>, or else the same one.</summary>
    public int PageAfterDrag(int page, float startOffset, float minDistance)
    {
        float travel = Offset - startOffset;
        return page + (Math.Abs(travel) > minDistance ? Math.Sign(travel) : 0);
    }

    /// <summary>Eases toward the offset, then lands on it exactly, gives the drag back and runs the action.</summary>
    public void GlideTo(float offset, Action arrived)
    {
        (_glideTarget, _arrived) = (offset, arrived);
        (IsGliding, CanScroll) = (true, false);
    }

    /// <summary>Drops a glide under way without running its action, and gives the drag back.</summary>
    public void EndGlide() => (IsGliding, CanScroll, _arrived) = (false, true, null);

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        mOnEndDragAction?.Invoke();
    }

    protected override void Update()
    {
        if (!IsGliding)
            return;

        Offset = float.Lerp(Offset, _glideTarget, Math.Min(1, GlideRate * Time.Delta));
        if (Math.Abs(Offset - _glideTarget) >= SnapDistance)
            return;

        Offset = _glideTarget;
        var arrived = _arrived;
        EndGlide();
        arrived?.Invoke();
    }
}
