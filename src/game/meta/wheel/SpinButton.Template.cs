/*
 * Builds the button's picture, wheel icon and dot, and attaches this component to it.
 */
namespace Versewheel.Meta.Wheel;

public sealed partial class SpinButton : ITemplate
{
    public Node Build() => Buttons.Bare("Spin", null)
        .Showing(new Image(Surfaces.Glass), Icons.Painted("meta/wheel").At("Icon", Place.Inset(6)), Tags.Dot())
        .With(this).Node;
}
