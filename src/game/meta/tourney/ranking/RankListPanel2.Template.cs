/*
 * Builds the list's nodes, with the player's extra row beside the scroll view and not in its
 * content, so that scrolling does not carry it along.
 */
namespace Versewheel.Meta.Tourney.Ranking;

public sealed partial class RankListPanel2 : ITemplate
{
    /// <summary>
    /// Sets the view's height, from which HandleRankChanged works out how many whole rows fit.
    /// </summary>
    private const int RowsOnScreen = 8;

    private readonly Template<RankItem> _rowTemplate = Template.Of<RankItem>();
    private readonly ScrollView scrollRect = new(Axis.Vertical);
    private readonly RankItem profileRankItem = new();

    public Node Build() => new("RankList", Place.CenterRow(0, RowsOnScreen * itemHeight_))
    {
        this,
        new Node("Rows", Place.Inset(14, 0, 14, 0))
        {
            scrollRect.At("List", Place.Fill),
            profileRankItem.Build().Hidden(),
        },
        Bars.Scrollbar(scrollRect).At("Scrollbar", Place.Right(-11, 0, 22, (RowsOnScreen * itemHeight_) - 24)),
    };
}
