/*
 * Builds the whole row in the constructor, and the switch's nodes with it, because SetStatus
 * reaches into those nodes and would fail before Build had made them.
 */
namespace Versewheel.Floor.UI.Widgets;

public sealed partial class SwitchPanel
{
    public SwitchPanel(string name, string icon, string key, Action<bool> onSwitch) =>
        this.At(name, Place.Center(520, 100)).With(
            new Image(Surfaces.Tile),
            iconImage = Icons.Line(icon, Palette.Violet).At("Icon", Place.Left(52, 0, 48, 48)),
            menuText = Labels.Of(TextStyles.Heading.Left(), key).At("Name", Place.Inset(96, 0, 170, 0)),
            (@switch = new Switch(name, onSwitch)).Build().At(Place.Right(-92, 0, 140, 76)));
}
