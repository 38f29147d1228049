/*
 * Places the two cards of an album row by shares of the screen's width and starts their slides,
 * each a step after the one before. The panel fills the cards through mItemList.
 */
namespace Versewheel.Verses.Album;

/// <summary>One row of the album.</summary>
public sealed class VerseCardListRowItem : Component, ITemplate
{
    public const float itemAniIntervalTime = 0.1f;
    public const float RowHeight = Gap + CardWidth + 51;

    private const float itemTopRatioSpacing = 0.05f;
    private const float itemLeftRightRatioSpacing = 0.05f;
    private const float itemMidRatioSpacing = 0.04f;
    private const float Gap = itemMidRatioSpacing * Screen.Width;
    private const float SideMargin = itemLeftRightRatioSpacing * Screen.Width;
    /// <summary>
    /// Two margins of 5% and a gap of 4% leave 86% of the screen, so each card is 43% wide.
    /// </summary>
    private const float CardWidth = (Screen.Width - (2 * SideMargin) - Gap) / VerseCardListPanel.mItemCountPerRow;

    /// <summary>
    /// Must hold mItemCountPerRow cards, because the panel turns rows and slots into card indices
    /// with that number.
    /// </summary>
    public IReadOnlyList<VerseCardItem> mItemList { get; } = [new(), new()];

    public Node Build() => new("Row", Place.Top(0, 0, Screen.Width, RowHeight))
    {
        this,
        mItemList.Select((card, slot) => card.Build().At(SlotOf(slot))),
    };

    public void StartPlayIn(float delay)
    {
        // A slide aims at a point of the screen, which is no longer the card's place if the list has moved meanwhile.
        foreach (var (slot, card) in mItemList.Index())
            card.SlideIn(delay + (itemAniIntervalTime * slot), () => card.Node.Place = SlotOf(slot));
    }

    /// <summary>
    /// Slot 0 begins at 5% of the screen's width, slot 1 at 5 + 4 + 43 = 52%.
    /// </summary>
    private static Place SlotOf(int slot) => Place.TopLeft(
            SideMargin + ((Gap + CardWidth) * slot),
            -itemTopRatioSpacing * Screen.Width,
            CardWidth,
            CardWidth + 34)
        .WithPivot(0, 1);
}
