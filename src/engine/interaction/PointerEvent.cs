using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Interaction;

/// <summary>The pointer, in screen points.</summary>
/// <param name="Hit">The node that was hit when it was pressed; the handler may be on an ancestor.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="PressPosition">Where it was pressed.</param>
/// <param name="Delta">How far it moved since the last event; notches, for the wheel.</param>
public readonly record struct PointerEvent(Node Hit, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
