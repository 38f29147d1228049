/*
 * Shows the unlocked cards as a sideways carousel with one card selected. Init loads the cards and
 * jumps to one; later moves by drag, wheel or ScrollToNext and ScrollToPre go through ScrollTo,
 * which hides the buttons and starts a glide. MoveToItemIndex finishes a move by centring the card
 * and bringing the buttons back. The like and share handlers find their card through the selected
 * index, so it must point into the loaded list.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Verses.Cards;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.DlgBibleCard;

namespace Versewheel.Verses.Album;

/// <summary>The carousel of earned cards, paged by a swipe or the mouse wheel.</summary>
public sealed partial class CardDetailsListPanel : Component, IWheelHandler
{
    private const float minScrollDis = 100;

    private readonly ParentScrollRect scrollRect = new() { TakesWheel = false };
    private readonly Template<BibleThemeVerseItem> _cardTemplate = Template.Of<BibleThemeVerseItem>();
    private RecyclingList _list = null!;
    private Node bottomPanel = null!;
    private LikeHeart likeImg = null!;
    private List<EnvelopeBean> _allEnvelopeBeans = [];
    private int _indexSelected;
    private float startPosition_;

    private string SelectedName => _allEnvelopeBeans[_indexSelected].cardName;

    private bool shouldScroll_ => scrollRect.IsGliding;

    /// <summary>The content's position that centres a card.</summary>
    public static Vector2 GetAncPosByIndex(int index) =>
        new(-index * (BibleThemeVerseItem.SlotWidth + BibleThemeVerseItem.Gap), 0);

    /// <summary>
    /// Loses 1/600 per unit of distance, held between 0.7 and 0.9: up to 60 a card stays at 0.9, at
    /// 120 it has 0.8, and from 180 on 0.7.
    /// </summary>
    public static float ScaleAt(float distance) => Math.Clamp(1 - (Math.Abs(distance) / 600), 0.7f, 0.9f);

    public void Init(int index)
    {
        _allEnvelopeBeans = LevelManager.instance.GetUnlockEnvelopes(-1) ?? [];
        bottomPanel.Active = false;
        if (_allEnvelopeBeans.Count == 0)
            return;

        // Half the width that one slot leaves free, so that the first and last cards can also
        // reach the centre.
        _list.Margin = (Node.Size.X - BibleThemeVerseItem.SlotWidth) / 2;
        _list.Init(
            _allEnvelopeBeans.Count,
            _ => new ItemSpan(BibleThemeVerseItem.SlotWidth, BibleThemeVerseItem.Gap),
            OnGetItemByIndex);
        _indexSelected = Math.Clamp(index, 0, _allEnvelopeBeans.Count - 1);
        MoveToItemIndex();
    }

    public void ScrollToNext() => ScrollTo(_indexSelected + 1);

    public void ScrollToPre() => ScrollTo(_indexSelected - 1);

    public void OnLikeClick()
    {
        likeImg.Toggle(SelectedName);
        AnalyticsUtil.LogEvent(Events.DLG_BIBLE_CARD, Events.KEY_CLICK_BTN_LIKE, SelectedName);
    }

    public void OnShareClick()
    {
        // The list may hold no node for the selected index, and without one there is no paper to
        // share or log.
        if (_list.ItemAt(_indexSelected)?.Get<BibleThemeVerseItem>() is not { } selectedItem)
            return;

        CardSharing.Share(selectedItem.Paper, SelectedName);
        AnalyticsUtil.LogEvent(Events.DLG_BIBLE_CARD, Events.KEY_CLICK_BTN_SHARE, SelectedName);
    }

    public bool OnWheel(PointerEvent pointer)
    {
        // A step counts only when the last move has ended and the buttons are back. A positive
        // delta goes to the previous card, a negative one to the next.
        if (bottomPanel.Active && !shouldScroll_)
            ScrollTo(_indexSelected - Math.Sign(pointer.Delta.Y));

        return true;
    }

    protected override void OnCreated()
    {
        scrollRect.DragBegan += _ => OnBeginDrag();
        scrollRect.mOnEndDragAction = OnEndDrag;
    }

    protected override void LateUpdate()
    {
        foreach (var (index, node) in _list.Shown)
            node.Get<BibleThemeVerseItem>()!.contentTransform.Scale =
                new Vector2(ScaleAt(_list.DistanceFromCenter(index)));
    }

    private Node OnGetItemByIndex(RecyclingList list, int index)
    {
        var item = list.Take(_cardTemplate);
        item.Node.Name = $"{index}";
        item.Init(scrollRect, _allEnvelopeBeans[index]);
        return item.Node;
    }

    /// <summary>
    /// The offset is kept before the drag moves it, because OnEndDrag measures the page change from
    /// there.
    /// </summary>
    private void OnBeginDrag() => (startPosition_, bottomPanel.Active) = (scrollRect.Offset, false);

    private void OnEndDrag() => ScrollTo(scrollRect.PageAfterDrag(_indexSelected, startPosition_, minScrollDis));

    private void ScrollTo(int index)
    {
        _indexSelected = Math.Clamp(index, 0, _allEnvelopeBeans.Count - 1);
        bottomPanel.Active = false;
        // The content's position runs negative as the index grows while the offset runs positive,
        // hence the minus sign.
        scrollRect.GlideTo(-GetAncPosByIndex(_indexSelected).X, MoveToItemIndex);
    }

    private void MoveToItemIndex()
    {
        scrollRect.EndGlide();
        _list.JumpToCenter(_indexSelected);
        SelectedItem();
    }

    private void SelectedItem()
    {
        bottomPanel.Active = true;
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        likeImg.Show(SelectedName);
    }
}
