/*
 * Builds the row and fills in the parts that OnCreated and Init use; the buttons only change
 * slider.Value, and the slider's Changed event brings the text and listener along.
 */
namespace Versewheel.Floor.UI.Widgets;

public partial class SliderPlus : ITemplate
{
    /// <summary>
    /// The minus handler reads slider when tapped, so its button can be made first.
    /// </summary>
    public Node Build() => new("SliderPlus", Place.Center(540, 76))
    {
        this,
        (buttonMinus = Buttons.Round("Minus", "back", () => slider.Value--)).At(Place.Left(36, 0, 72, 72)),
        (slider = Bars.Slider("Slider").At(Place.Inset(80, 0, 190, 0))),
        (buttonAdd = Buttons.Round("Plus", "forward", () => slider.Value++)).At(Place.Right(-146, 0, 72, 72)),
        (text = new Label(TextStyles.Number).At("Value", Place.Right(-52, 0, 104, 48))),
    };
}
