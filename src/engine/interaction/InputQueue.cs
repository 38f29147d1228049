using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Interaction;

/// <summary>
/// The host's side of input. Events are queued as they come, in screen points, and dealt out over frames so that
/// each press, release and key gets a frame of its own.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> _queue = new();
    private bool _isDown;
    private bool _hasPosition;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Whether events still wait for a frame.</summary>
    public bool HasBacklog => _queue.Count > 0;

    internal bool IsEnabled { get; set; } = true;

    internal Node? Modal { get => field is { ActiveInHierarchy: true } ? field : null; set; }

    internal Component? TextTarget { get => field is { IsActiveAndEnabled: true } ? field : null; set; }

    internal Vector2 Position { get; private set; } = new(-1);

    internal TouchPhase Phase { get; private set; }

    /// <summary>Whether the press under way belongs to a modal node, and so is hidden from the game.</summary>
    internal bool IsSwallowed { get; private set; }

    internal bool WasCancelled { get; private set; }

    internal List<Vector2> Path { get; } = [];

    /// <summary>How far the pointer moved in this frame, pressed or not.</summary>
    internal Vector2 Delta { get; private set; }

    internal Vector2 WheelDelta { get; private set; }

    internal Key Key { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Move(Vector2 point) => _queue.Enqueue(new Entry(Kind.Move, point));

    public void Press(Vector2 point)
    {
        Move(point);
        _queue.Enqueue(new Entry(Kind.Press));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        _queue.Enqueue(new Entry(Kind.Release));
    }

    /// <summary>Lets go of the pointer where it is, without a click.</summary>
    public void Cancel() => _queue.Enqueue(new Entry(Kind.Cancel));

    /// <summary>Notches of the mouse wheel; y is positive away from the player.</summary>
    public void Wheel(Vector2 notches) => _queue.Enqueue(new Entry(Kind.Wheel, notches));

    public void Press(Key key) => _queue.Enqueue(new Entry(Kind.Key, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => _queue.Enqueue(new Entry(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        Phase = _isDown ? TouchPhase.Held : TouchPhase.None;
        (WheelDelta, Key, Typed, WasCancelled) = (Vector2.Zero, Key.None, "", false);
        Path.Clear();
        var from = Position;
        bool hadPosition = _hasPosition;
        while (_queue.TryPeek(out var entry) && Take(entry))
            _queue.Dequeue();

        // The pointer's first appearance is no movement.
        Delta = hadPosition ? Position - from : Vector2.Zero;
    }

    // Answers false when the event must wait for the next frame.
    private bool Take(Entry entry)
    {
        if (Phase is TouchPhase.Began or TouchPhase.Ended || Key != Key.None)
            return false;

        switch (entry.Kind)
        {
            case Kind.Move when entry.Vector != Position:
                (Position, _hasPosition) = (entry.Vector, true);
                if (_isDown)
                {
                    Phase = TouchPhase.Moved;
                    Path.Add(Position);
                }

                break;
            case Kind.Press when !_isDown:
                (_isDown, Phase, IsSwallowed) = (true, TouchPhase.Began, Modal is not null);
                break;
            case Kind.Release or Kind.Cancel when _isDown:
                if (Phase == TouchPhase.Moved)
                    return false;
                (_isDown, Phase, WasCancelled) = (false, TouchPhase.Ended, entry.Kind == Kind.Cancel);
                break;
            case Kind.Wheel:
                WheelDelta += entry.Vector;
                break;
            case Kind.Key:
                Key = entry.Key;
                break;
            case Kind.Text:
                Typed += entry.Text;
                break;
        }

        return true;
    }

    private readonly record struct Entry(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string? Text = null);
}
