/*
 * Lays out the unlocked cards as a vertical recycling list of rows. On creation it turns input
 * off, loads the cards and sizes the list; on start it slides in the rows shown, then scrolls to
 * the selected theme, and the end of that scroll turns input on again. Rows are filled when the
 * list asks for them, and a row that begins a block of cards also requests that block's likes and
 * shares.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Verses.Cards;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.Verse;

namespace Versewheel.Verses.Album;

/// <summary>The album: every card the player has earned, newest first and two to a row.</summary>
public sealed partial class VerseCardListPanel : Component
{
    public const int mItemCountPerRow = 2;

    private const int CardsPerRequest = 20;
    private const float _scrollDuration = 0.8f;

    private readonly RecyclingList _list = new(Axis.Vertical);
    private readonly Template<VerseCardListRowItem> _rowTemplate = Template.Of<VerseCardListRowItem>();
#pragma warning disable CS0169, IDE0051 // The album's own page size; the service is asked in steps of CardsPerRequest.
    private int pageSize;
#pragma warning restore CS0169, IDE0051
    private readonly HashSet<int> requestIds = [];
    private Node _emptyHint = null!;
    private List<EnvelopeBean> _allEnvelopeBeans = [];
    private bool _needItemAni = true;
    private int _selectedThemeId;

    /// <summary>Asks the service for a block of cards, once, whatever comes of it.</summary>
    public void RequestCardInfo(int startIndex)
    {
        if (requestIds.Add(startIndex))
            CardInfoHelper.instance.SendInfoRequest(
                _allEnvelopeBeans.Skip(startIndex).Take(CardsPerRequest).Select(card => card.cardName));
    }

    public void MoveToThemeId() =>
        MoveToItemIndex(
            Math.Max(0, _allEnvelopeBeans.FindIndex(card => card.themeId == _selectedThemeId)) / mItemCountPerRow);

    /// <summary>Scrolls to a row, and gives the player the controls there.</summary>
    public void MoveToItemIndex(int index)
    {
        var scroll = _list.Scroll;
        // The first row needs no scroll, so there is no tween whose end could turn input on.
        if (index == 0)
        {
            EventSystemManager.instance.EventEnable();
            return;
        }

        // Held to the furthest offset the list allows, since the last rows cannot all reach the
        // top.
        float offset = Math.Min(VerseCardListRowItem.RowHeight * index, scroll.MaxOffset);
        Tween.Value(this, scroll.Offset, offset, _scrollDuration, value => scroll.Offset = value)
            .OnComplete(EventSystemManager.instance.EventEnable);
    }

    protected override void OnCreated()
    {
        EventSystemManager.instance.EventDisable();
        _allEnvelopeBeans = LevelManager.instance.GetUnlockEnvelopes(-1) ?? [];
        _selectedThemeId = PlayerDataManager.statusInfo.selectedThemeId;
        _emptyHint.Active = _allEnvelopeBeans.Count == 0;
        // Rounds up: 5 cards give (5 + 2 - 1) / 2 = 3 rows, the last with a single card.
        int rows = (_allEnvelopeBeans.Count + mItemCountPerRow - 1) / mItemCountPerRow;
        _list.Init(rows, _ => new ItemSpan(VerseCardListRowItem.RowHeight), OnGetItemByIndex);
    }

    protected override void OnStarted()
    {
        AnalyticsEvent(Events.KEY_SHOW);
        Tween.Sequence(this).Call(SlideIn);
    }

    protected override void OnDisabled() => EventManager.instance.DispatchEvent(new AchieveItemUpdateEvent(-1));

    protected override void OnDestroyed() => AnalyticsEvent(Events.KEY_CLOSE);

    private static void AnalyticsEvent(string action) =>
        AnalyticsUtil.LogEvent(Events.SCR_VERSE, action, PlayerDataManager.levelInfo.analyCurrentThemeId);

    private Node OnGetItemByIndex(RecyclingList list, int row)
    {
        int first = row * mItemCountPerRow;
        // This relies on the row size dividing the block size: rows 0, 10 and 20 begin at cards 0,
        // 20 and 40. With three to a row, the blocks at 20 and 40 would not be asked for.
        if (first % CardsPerRequest == 0)
            RequestCardInfo(first);

        var item = list.Take(_rowTemplate);
        foreach (var (slot, card) in item.mItemList.Index())
        {
            // Set both ways, because a reused row may have had its second card turned off as the
            // odd last one.
            card.Node.Active = first + slot < _allEnvelopeBeans.Count;
            if (card.Node.Active)
                card.SetEnvelopeBeanAndIndex(_allEnvelopeBeans[first + slot], first + slot, _needItemAni);
        }

        return item.Node;
    }

    // On a timeline, which goes on while the tab is hidden: input waits for its end.
    private void SlideIn()
    {
        const float RowSeconds = VerseCardListRowItem.itemAniIntervalTime * mItemCountPerRow;
        foreach (var (order, row) in _list.Shown.Index())
            row.Node.Get<VerseCardListRowItem>()!.StartPlayIn(RowSeconds * order);

        // Cleared once the first rows have started, so that rows filled later by scrolling are
        // visible at once and do not wait for a slide.
        _needItemAni = false;
        // With four rows shown the wait is 0.5 + 0.2 * 4 = 1.3 seconds, longer than the 0.7 handed
        // to the last card.
        Tween.Sequence(this).Wait(0.5f + (RowSeconds * _list.Shown.Count)).Call(MoveToThemeId);
    }
}
