/*
 * Decides at the start of each drag whether this view or the pager gets it, and sends the whole
 * drag there.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>A vertical scroll view on a pager's page. It passes sideways drags on to the pager.</summary>
public sealed class ChildScrollRect() : ScrollView(Axis.Vertical)
{
    public ParentScrollRect? parentScroll { get; set; }

    public bool isSelf { get; private set; } = true;

    public override bool OnDragBegin(PointerEvent pointer)
    {
        // A tie stays here: a delta of (3, 3) scrolls this view, (4, 3) goes to the pager. Without
        // a pager every drag stays.
        isSelf = parentScroll is null || Math.Abs(pointer.Delta.X) <= Math.Abs(pointer.Delta.Y);
        return isSelf ? base.OnDragBegin(pointer) : parentScroll!.OnDragBegin(pointer);
    }

    /// <summary>
    /// Follows the choice made at the start, even if the finger turns, so begin and end reach the
    /// same view.
    /// </summary>
    public override void OnDrag(PointerEvent pointer)
    {
        if (isSelf)
            base.OnDrag(pointer);
        else
            parentScroll!.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (isSelf)
            base.OnDragEnd(pointer);
        else
            parentScroll!.OnDragEnd(pointer);
    }
}
