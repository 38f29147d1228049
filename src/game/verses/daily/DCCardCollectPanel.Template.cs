/*
 * Lays out one row of the collection as two square card buttons, each passing its own index to
 * OnClickCard when tapped. Build fills _cardHolders, which InitDCCard then indexes, so it must run
 * before a row is given its cards.
 */
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Daily;

public sealed partial class DCCardCollectPanel : ITemplate
{
    public const float Height = 320;

    /// <summary>
    /// Two cards of 280 and the gap of 24 take 584 of the row's 620.
    /// </summary>
    private const float Side = 280;

    private static readonly Shape Paper = Surfaces.Panel with { Radius = 24, Shadow = Surfaces.SoftShadow };

    private readonly Image[] cardImages = [new(), new()];
    private Node[] _cardHolders = [];

    // A lone card of a month stands in the middle of its row.
    public Node Build()
    {
        _cardHolders = [Holder(0), Holder(1)];
        return new Node("CardRow", Place.Center(620, Height))
        {
            this,
            new StackLayout(Axis.Horizontal, 24),
            _cardHolders,
        };
    }

    private Node Holder(int index) => Buttons.Bare("Card" + (index + 1), () => OnClickCard(index))
        .Showing(new Image(Paper), CardLook.Window(cardImages[index], Place.Inset(12)))
        .At(Place.Center(Side, Side)).Node;
}
