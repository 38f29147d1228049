namespace Versewheel.Engine.Interaction;

/// <summary>Hears a drag that starts on its node or a descendant, a button included.</summary>
public interface IDragHandler
{
    /// <returns>False to hand the drag on to the next handler further up.</returns>
    bool OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
