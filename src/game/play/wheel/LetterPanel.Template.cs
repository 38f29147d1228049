/*
 * Builds the wheel as two sibling nodes: the disc with its rim, lines and highlights, and the
 * panel that carries the touch input and this component. Their draw orders matter more than their
 * nesting, since highlights at -1 must stay below the letters' layer. The templates supply the
 * letters, highlights and line pieces made later.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Wheel;

public sealed partial class LetterPanel
{
    private static readonly Shape Disc = Shape.Circle with
    {
        Fill = new Gradient(Palette.Paper.WithAlpha(0.97f), Palette.CreamDeep.WithAlpha(0.95f)),
        Shadow = new Shadow(Palette.Night.WithAlpha(0.35f), 10, 8),
    };

    /// <summary>
    /// The clear fill leaves a bare ring, which can lie over the disc without hiding it.
    /// </summary>
    private static readonly Shape Rim = Shape.Circle with
    {
        Fill = Color.Clear,
        Border = Palette.Gold.WithAlpha(0.55f),
        BorderWidth = 2.5f,
    };

    private readonly Template<LetterBlockView> _blockTemplate = Template.Of<LetterBlockView>();
    private readonly Template<LetterBlockBgView> _highlightTemplate = Template.Of<LetterBlockBgView>();
    private readonly Template<LineController> _lineTemplate = Template.Of<LineController>();
    private readonly Image bgImg = new(Disc);
    private readonly Node _lineParent = new("Lines");
    /// <summary>
    /// Has a draw order of its own so that SortUnderLetters can lift it above a tutorial's dimming
    /// and put it back afterwards.
    /// </summary>
    private readonly Node letterBgViewParent = new("Highlights") { new DrawOrder(Const.Canvas.Layer.LETTERPANEL, -1) };

    /// <summary>
    /// The disc with the letters over it. Nothing here may be a hit target, or presses would be refused.
    /// </summary>
    public Node Build()
    {
        (blockSizeProportion, blockMaxSize, radiusCoefficient) = (0.2f, 84, 2.08f);
        var disc = new Node("Disc")
        {
            bgImg,
            new Image(Rim).At("Rim", Place.Inset(8)),
            _lineParent,
            letterBgViewParent,
        };
        // The disc starts out transparent and appears only once its alpha is raised.
        disc.Alpha = 0;
        return new Node("Wheel")
        {
            disc,
            new Node(nameof(LetterPanel)) { new DrawOrder(Const.Canvas.Layer.LETTERPANEL), _touch, this },
        };
    }
}
