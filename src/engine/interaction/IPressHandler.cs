namespace Versewheel.Engine.Interaction;

/// <summary>
/// Hears a press on its node or a descendant. Every down is followed by one up, unless it is disabled first.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}
