/*
 * Lays out the daily dialog, with the month's name or the day's stars at the top, the cards in the
 * middle and the button or tip below. Build makes the nodes with the stars and tip hidden, and
 * Init later switches between them. The name and the stars share one spot, so only one of the two
 * is shown at a time. InitStars calls PlaceStars to centre the day's stars.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Verses.Daily;

[DialogTemplate(Const.Dialog.DAILY_CHALLENGE)]
public sealed partial class DailyChallengeDialog : ITemplate
{
    private const float StarsY = 432;
    private const float StarSpacing = 170;
    private const float BottomY = -536;

    // Over the tops of the lower cards: below the upper cards' titles, above the lower cards' rewards.
    private const float CollectionGuideY = -163;

    private readonly DCCardPanel cardCollectPanel = new();
    private readonly DCCardMonthCollect dcCardMonthCollect = new();
    private readonly Label monthText = new(TextStyles.Display.Sized(64).Light().OneLine());
    private readonly Label tipText = Labels.Of(TextStyles.Body.Light(), "dlg_daily_puzzle_done");
    /// <summary>
    /// InitStars caps the day's count at this length, and coinEmpty needs a node for each star,
    /// since PlaceStars indexes both by the same slot.
    /// </summary>
    private readonly Image[] stars = [Star(), Star(), Star()];
    private readonly Node[] coinEmpty = [Slot(0), Slot(1), Slot(2)];
    private Label continueText = null!;
    private Node _mainButton = null!;
    private Node titleTransform = null!;
    private Node starsTransform = null!;
    private Node bottomTransform = null!;

    // Under the top bar, whose coins, shop and way home stay at hand; it is the daily scene's own screen.
    public Node Build()
    {
        bgNormalAlpha = 0.5f;
        var button = Buttons.Primary("Continue", Const.TextKey.COMMON_CONTINUE, OnButtonClick);
        (continueText, _mainButton) = (button.Label, button.Node);
        var collectionGuide = new Node("CollectionGuide", Place.Center(0, CollectionGuideY, 0, 0));
        // Handed over here so that the panel has its anchor before CheckoutRemainStar calls
        // ShowGuide.
        cardCollectPanel.guideBubbleTransform = collectionGuide;
        return DialogFrame.Root(this, new DrawOrder(Const.Canvas.Layer.MOVEVIEWPANEL, -1), DialogFrame.Content(
            titleTransform = monthText.At("Month", Place.Center(0, StarsY, 560, 100)).Node,
            starsTransform = new Node("Stars", Place.Center(0, StarsY, 560, 170))
            {
                Effects.Glow(420, Palette.GoldLight),
                stars.Select((star, slot) => star.At(Place.Center((slot - 1) * StarSpacing, 0, 140, 140))),
                coinEmpty,
            }.Hidden(),
            dcCardMonthCollect.Build().At(Place.Center(0, -30, 620, 760)),
            bottomTransform = new Node("Bottom", Place.Center(0, BottomY, 640, 130))
            {
                button.At(Place.Center(380, 100)),
                tipText.At("Tip", Place.Center(40, 0, 480, 120)).Hidden(),
            },
            cardCollectPanel.Build().At(Place.Center(-280, BottomY, 96, 96)),
            collectionGuide));
    }

    private static Image Star() => Icons.Painted("ui/star");

    /// <summary>Centres the day's stars, with the places their coins fly from, however many there are.</summary>
    private void PlaceStars(int count)
    {
        foreach (var (slot, star) in stars.Index())
        {
            // Three stars stand at -170, 0 and 170, two at -85 and 85, one at 0. Dividing by 2f
            // keeps the half step: whole-number division would put two stars at 0 and 170. Slots
            // past the count are moved too, but InitStars has hidden their stars.
            var at = new Vector2((slot - ((count - 1) / 2f)) * StarSpacing, 0);
            (star.Node.AnchoredPosition, coinEmpty[slot].AnchoredPosition) = (at, at);
        }
    }

    private static Node Slot(int slot) => new("CoinFrom", Place.Center((slot - 1) * StarSpacing, 0, 80, 80));
}
