/*
 * Builds a card slot as layers: the tappable card with its blank square, reward chip and picture
 * window, then the star bar, the stars' landing point, a second picture and the effect panel. The
 * slot's other methods show and hide these layers as the card fills. Node fields are set while
 * Build runs, so it must come before InitCardBean.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Progress;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Daily;

public sealed partial class DCCardItem : ITemplate
{
    public const float Width = 300;
    public const float Height = 330;

    private static readonly Shape Paper = Surfaces.Panel with { Radius = 24, Shadow = Surfaces.SoftShadow };
    private static readonly Shape Blank = Surfaces.Well with { Radius = 18 };

    private readonly Image cardImage = new();
    /// <summary>
    /// A second copy of the picture, which PlayCollectCardAni moves away while cardImage stays in
    /// the slot.
    /// </summary>
    private readonly Image cardImage2 = new();
    private readonly Label rewardText = new(Tags.ChipText.Left());
    private readonly ProgressFillBar progressFillBar = new();
    private readonly Label nameText = new(TextStyles.Body.Sized(26).OneLine());
    private Node rewardTransform = null!;
    private Node coinRectTransform = null!;
    private Node progressTransform = null!;
    /// <summary>
    /// A node without size at the star bar's anchor; it stays active while the bar is hidden, and
    /// StarTarget reads its centre.
    /// </summary>
    private Node starImageTransform = null!;
    private Node effPanel = null!;

    /// <summary>
    /// Shared by the blank, both picture windows and the effect, so the picture covers the blank
    /// exactly and its copy starts from the same spot.
    /// </summary>
    private static Place Square => Place.Top(0, -126, 272, 228);

    public Node Build() => new("CardSlot", Place.Center(Width, Height))
    {
        this,
        Buttons.Bare("Card", OnCardCLick).At(Place.Fill).Showing(
            new Image(Paper),
            new Image(Blank).At("Blank", Square),
            Icons.Line("cards", Palette.Sand).At("Mark", Place.Top(0, -96, 96, 96)),
            (rewardTransform = new Node("Reward", Place.Top(0, -190, 150, 48))
            {
                new Image(Surfaces.Chip),
                (coinRectTransform = Icons.Painted("ui/coin").At("Coin", Place.Left(28, 0, 44, 44)).Node),
                rewardText.At("Amount", Place.Inset(58, 0, 8, 0)),
            }),
            CardLook.Window(cardImage, Square).Hidden(),
            nameText.At("Title", Place.Bottom(0, 30, 280, 40))),
        (progressTransform = progressFillBar.At("Stars", Place.Bottom(0, 84, 240, 36))
            .With(Bars.Parts(Palette.Gold))
            .Hidden().Node),
        (starImageTransform = new Node("StarTarget", Place.Bottom(0, 84, 0, 0))),
        CardLook.Window(cardImage2, Square).With(new DrawOrder(Const.Canvas.Layer.COIN_FLY)).Hidden(),
        (effPanel = new Node("Effect", Square).Hidden()),
    };
}
