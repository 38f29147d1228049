/*
 * Builds the bar that holds the word: a plate, disabled until a letter arrives, and a horizontal
 * stack that sizes itself to its letters, with 4 units between them and 30 at either end.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Shared;

public sealed partial class SelectedPanel : ITemplate
{
    private readonly Template<SelectedBlockView> _letterTemplate = Template.Of<SelectedBlockView>();
    private readonly Image _bgImage = new() { Enabled = false };

    public Node Build() => new(nameof(SelectedPanel), Place.Center(0, 66))
    {
        // Above a tutorial's dimming, since the player forms words there too.
        new DrawOrder(Const.Canvas.Layer.GUIDE, 1),
        _bgImage,
        new StackLayout(Axis.Horizontal, 4) { Padding = new Edges(30, 0, 30, 0), FitsContent = true },
        this,
    };

    private static Shape Plate(Color color) => Surfaces.Glossy(color) with { Shadow = Surfaces.SoftShadow };
}
