/*
 * Turns the pointer state in an InputQueue into press, drag, click and wheel calls on node
 * components. Route drives one gesture at a time: Begin picks the press and click owners above the
 * hit node, Move may turn the press into a drag, and End or a blocked press goes through Finish.
 * Finish and LetGo clear the gesture's fields before they call handlers, so a handler runs with
 * that state already gone. Handlers finds owners by interface, and Offer climbs past those that
 * decline.
 */
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Interaction;

/// <summary>Turns the raw pointer into events, each bubbling up to the nearest node that handles its kind.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    /// <summary>
    /// Null when no gesture is held; otherwise carries the last position, from which Route works
    /// out the next Delta.
    /// </summary>
    private PointerEvent? _press;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    /// <summary>
    /// Spent when the threshold is first crossed, even if no handler accepts, so a press offers a
    /// drag once.
    /// </summary>
    private bool _mayDrag;

    /// <summary>The node that the pointer would hit at a point, given the switch and any modal node.</summary>
    public static Node? Reach(InputQueue input, Vector2 point)
    {
        // A modal node outranks the switch: what lies under it is reachable even while input is
        // disabled.
        if (input.Modal is { } modal)
            return HitTest.Top(point) is { } hit && hit.IsUnder(modal) ? hit : null;
        return input.IsEnabled ? HitTest.Top(point) : null;
    }

    /// <summary>The nearest node from <paramref name="node"/> upwards with an enabled handler of a kind.</summary>
    public static Node? Handlers<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                    return node;
            }
        }

        return null;
    }

    public void Route(InputQueue input)
    {
        // A modal or the switch can cut a held press off; it still gets its release and drag end,
        // but no click.
        if (_press is { } held && !(input.Modal is { } modal ? held.Hit.IsUnder(modal) : input.IsEnabled))
            Finish(held);

        if (input.Phase == TouchPhase.Began)
            Begin(input);
        else if (input.Phase == TouchPhase.Moved && _press is { } moved)
            Move(moved with { Position = input.Position, Delta = input.Position - moved.Position });
        else if (input.Phase == TouchPhase.Ended && _press is { } ended)
            End(input, ended with { Delta = Vector2.Zero });

        if (input.WheelDelta != Vector2.Zero && Reach(input, input.Position) is { } hit)
        {
            Offer<IWheelHandler>(
                new PointerEvent(hit, input.Position, input.Position, input.WheelDelta),
                static (handler, e) => handler.OnWheel(e));
        }
    }

    private static bool Send<T>(Node? node, PointerEvent pointer, Func<T, PointerEvent, bool> call)
    {
        bool taken = false;
        for (int i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                // The handler is called whatever taken holds, so every matching component on the
                // node hears the event. One that throws is reported and counts as declining.
                taken |= node.Components[i] is { IsActiveAndEnabled: true } and T handler && call(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineConsole.Report(exception);
            }
        }

        return taken;
    }

    private static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Send<T>(node, pointer, (handler, e) =>
        {
            call(handler, e);
            return true;
        });

    private static Node? Offer<T>(PointerEvent pointer, Func<T, PointerEvent, bool> call)
    {
        var node = Handlers<T>(pointer.Hit);
        while (node is not null && !Send(node, pointer, call))
            node = Handlers<T>(node.Parent);
        return node;
    }

    private void Begin(InputQueue input)
    {
        if (Reach(input, input.Position) is not { } hit)
            return;

        var pointer = new PointerEvent(hit, input.Position, input.Position, Vector2.Zero);
        (_press, _pressed, _clicked, _mayDrag) =
            (pointer, Handlers<IPressHandler>(hit), Handlers<IClickHandler>(hit), true);
        Tell<IPressHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Move(PointerEvent pointer)
    {
        _press = pointer;
        // Measured from the press, not the last event: 6 across and 8 down is exactly 10 and
        // starts a drag.
        if (_mayDrag && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            _mayDrag = false;
            // Hands over the travel held back so far: pressed at 0, moved to 6 and then 12, the
            // first drag delta is 12, not 6.
            pointer = pointer with { Delta = pointer.Position - pointer.PressPosition };
            _dragged = Offer<IDragHandler>(pointer, static (handler, e) => handler.OnDragBegin(e));
            if (_dragged is not null)
                _clicked = null;
            // Another node took the drag, so the pressed one is released now; LetGo empties the
            // field, and Finish won't release it twice.
            if (_dragged is not null && _dragged != _pressed)
                LetGo(pointer);
        }

        Tell<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void End(InputQueue input, PointerEvent pointer)
    {
        // Decided before the release, which may move or resize the control.
        var clicked = !input.WasCancelled && Handlers<IClickHandler>(Reach(input, pointer.Position)) == _clicked
            ? _clicked
            : null;
        // Handlers hear the release first, then the drag's end, then the click.
        Finish(pointer);
        Tell<IClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    private void Finish(PointerEvent pointer)
    {
        var dragged = _dragged;
        (_press, _clicked, _dragged) = (null, null, null);
        LetGo(pointer);
        Tell<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void LetGo(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }
}
