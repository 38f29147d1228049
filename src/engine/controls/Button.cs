using Versewheel.Engine.Graph;
using Versewheel.Engine.Interaction;

namespace Versewheel.Engine.Controls;

/// <summary>
/// Raises <see cref="Clicked"/> for a tap on any hit target at or below its node. It has no look of its own.
/// </summary>
public class Button(Action? onClick = null) : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked = onClick;

    /// <summary>While false it still stops the pointer, but does nothing.</summary>
    public bool IsClickable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsPressed = IsClickable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsClickable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisabled() => IsPressed = false;
}
