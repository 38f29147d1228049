namespace Versewheel.App.UI.Widgets;

/// <summary>A horizontal pager's scroll view, which tells its screen when a drag has ended.</summary>
public sealed class ParentScrollRect() : ScrollView(Axis.Horizontal)
{
    public Action? mOnEndDragAction { get; set; }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        mOnEndDragAction?.Invoke();
    }
}
