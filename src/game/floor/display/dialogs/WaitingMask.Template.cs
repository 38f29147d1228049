/*
 * Builds a hidden, dimmed cover that is a hit target, with a spinner and the label that the dot
 * animation rewrites.
 */
namespace Versewheel.Floor.Display.Dialogs;

public sealed partial class WaitingMask : ITemplate
{
    public Node Build() => new Node("WaitingMask")
    {
        this,
        new Image(Palette.Night.WithAlpha(0.6f)) { IsHitTarget = true },
        Icons.Spinner(Palette.Cream).At(Place.Center(0, 50, 80, 80)),
        (_text = new Label(TextStyles.Heading.Light()).At("Text", Place.Center(0, -40, 520, 60))),
    }.Hidden();
}
