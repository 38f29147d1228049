namespace Versewheel.Engine.Interaction;

/// <summary>Hears a press and release on its node or a descendant with no drag in between.</summary>
public interface IClickHandler
{
    /// <summary>False while a click would do nothing; it then shows no hand cursor.</summary>
    bool IsClickable => true;

    void OnPointerClick(PointerEvent pointer);
}
