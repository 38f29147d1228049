using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// Marks what its node and the nodes below it show as decoration, the ambient life of a screen. Decoration moving
/// alone lets the window rest at its idle rate; anything else that changes brings the full rate back. Disable it
/// while the node plays a motion that someone waits on.
/// </summary>
public sealed class Decoration : Component
{
    internal override bool MarksDecoration => true;
}
