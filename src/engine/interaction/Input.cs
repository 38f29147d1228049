using System.Runtime.InteropServices;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Interaction;

/// <summary>The game's side of input: this frame's raw pointer and keys, and the switch for pointer events.</summary>
public static class Input
{
    /// <summary>Whether pointer events reach the nodes. The raw touch and the keys ignore it.</summary>
    public static bool Enabled
    {
        get => Queue.IsEnabled;
        set => Queue.IsEnabled = value;
    }

    /// <summary>
    /// A node that, while active, is the only one to get pointer events, whatever <see cref="Enabled"/> says, and
    /// hides the raw touch and the keys from the game. It stands for a window that the system lays over the app.
    /// </summary>
    public static Node? Modal
    {
        get => Queue.Modal;
        set => Queue.Modal = value;
    }

    /// <summary>The component being typed into, for which the host turns text input on.</summary>
    public static Component? TextTarget
    {
        get => Queue.TextTarget;
        set => Queue.TextTarget = value;
    }

    /// <summary>The pointer in screen points.</summary>
    public static Vector2 Position => Queue.Position;

    /// <summary>How far the pointer moved in this frame, in screen points, whether pressed or not.</summary>
    public static Vector2 PointerDelta => Queue.Delta;

    public static TouchPhase Touch => Queue.IsSwallowed ? TouchPhase.None
        : Queue is { Phase: TouchPhase.Ended, WasCancelled: true } ? TouchPhase.Canceled
        : Queue.Phase;

    /// <summary>Every point a pressed pointer passed in this frame, ending at <see cref="Position"/>.</summary>
    public static ReadOnlySpan<Vector2> TouchPath => CollectionsMarshal.AsSpan(Queue.Path);

    /// <summary>The key that went down in this frame.</summary>
    public static Key Key => Queue.Modal is null ? Queue.Key : Key.None;

    public static bool BackPressed => Key == Key.Back;

    /// <summary>The text typed in this frame, before <see cref="Key"/>.</summary>
    public static string Typed => Queue.Typed;

    private static InputQueue Queue => Stage.Current.Input;

    /// <summary>The control that a tap at a screen point would click now, or null.</summary>
    public static Component? ControlAt(Vector2 screenPoint) =>
        PointerRouter.Handlers<IClickHandler>(PointerRouter.Reach(Queue, screenPoint))?.Get<IClickHandler>()
            is { IsClickable: true } control
            ? (Component)control
            : null;
}
