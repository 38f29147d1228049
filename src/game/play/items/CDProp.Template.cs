/*
 * Adds a plain icon before the base looks and a hidden countdown strip after them; UpdateCostHalve
 * switches both by state.
 */
namespace Versewheel.Play.Items;

public partial class CDProp
{
    private readonly Node iconTransform = new("Item");
    private readonly Label cdText = new(Tags.CountText.Sized(TextStyles.SmallestSize));

    protected override StageObject[] Looks() =>
    [
        iconTransform.With(Icon(y: 0)),
        .. base.Looks(),
        new Node("Countdown", Place.Top(0, 6, 116, 30)) { new Image(Surfaces.Glossy(Palette.Red)), cdText }.Hidden(),
    ];
}
