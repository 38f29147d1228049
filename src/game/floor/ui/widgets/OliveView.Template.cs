/*
 * Builds the olive's node and fills in image on the way.
 */
namespace Versewheel.Floor.UI.Widgets;

public sealed partial class OliveView : ITemplate
{
    public Node Build() => new("Olive", Place.Center(56, 56)) { this, (image = Icons.Painted("play/olive_branch")) };
}
