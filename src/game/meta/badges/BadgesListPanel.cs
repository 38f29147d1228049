/*
 * Pages through a list of badges, one page width of offset for each index. Init copies the badges
 * and selects the first page to show; swipes, the wheel and the scroll methods all meet in
 * ScrollTo, which glides and then calls SelectItem. SelectItem settles the page: it refreshes the
 * list, sets the indicator and buttons, starts the reveal and deals with the NEW mark. The
 * indicator and both buttons must be assigned before Init.
 */
using Google.Protobuf.Collections;
using Pendix2.Config;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Res;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Badges;

/// <summary>
/// Full badge pages side by side, paged by a swipe of more than <see cref="minScrollDis"/> or the wheel.
/// </summary>
public sealed partial class BadgesListPanel : Component, IWheelHandler
{
    private readonly ParentScrollRect _scrollRect = new() { TakesWheel = false };
    private readonly Template<BadgeItems> _pageTemplate = Template.Of<BadgeItems>();
    private RecyclingList _list = null!;
    private Node _story = null!;
    private List<AchievementBean> _beans = [];
    /// <summary>
    /// The offset that the last drag or selection started from; SelectItem compares it with the
    /// target to tell whether the page changed.
    /// </summary>
    private float _startPosition;
    private float _targetPosition;

    public float minScrollDis { get; set; } = 100;

    public Indicator indicator { get; set; } = null!;

    public Node shareButton { get; set; } = null!;

    public Node returnButton { get; set; } = null!;

    /// <summary>The part of the page on show that a shared picture holds.</summary>
    public Node Story => _story;

    /// <summary>Whether showing a page takes its NEW mark away.</summary>
    public bool cleanNew { get; private set; }

    /// <summary>
    /// Clamped on each write, so scrolling past either end stays on the last page there: of 5
    /// badges, 5 becomes 4 and -1 becomes 0. The badges must be set first.
    /// </summary>
    public int IndexSelected { get; set => field = _beans.Count == 0 ? 0 : Math.Clamp(value, 0, _beans.Count - 1); }

    public AchievementBean? Selected => _beans.ElementAtOrDefault(IndexSelected);

    private static float PageWidth => BadgeItems.Width;

    public void Init(RepeatedField<AchievementBean> beans, int selectIndex, bool clean)
    {
        // A copy, since the announcement queue is emptied as the dialog closes.
        (cleanNew, _beans) = (clean, [.. beans]);
        IndexSelected = selectIndex;
        _scrollRect.EndGlide();
        _list.Init(_beans.Count, _ => new ItemSpan(PageWidth), OnGetItemByIndex);
        indicator.InitIndicator(_beans.Count, IndexSelected);
        // Shrinks the indicator to fit, at 32 a badge: 17 need 544 of the 560 and keep full size,
        // 20 need 640 and get 0.875. With no badges the division gives infinity, and the scale is
        // 1.
        indicator.Node.Scale = new Vector2(Math.Min(1, (PageWidth - 40) / (_beans.Count * 32f)));
        shareButton.Active = false;
        this.Delay(0f, () =>
        {
            // Looks idle, but runs the clamp again on the badges held by then.
            IndexSelected = IndexSelected;
            _scrollRect.Offset = _targetPosition = PageWidth * IndexSelected;
            SelectItem();
        });
    }

    public void ScrollToNext() => ScrollTo(IndexSelected + 1);

    public void ScrollToPre() => ScrollTo(IndexSelected - 1);

    /// <summary>Glides back to the page it stands on.</summary>
    public void ScrollTo() => ScrollTo(IndexSelected);

    public bool OnWheel(PointerEvent pointer)
    {
        // One page for each wheel event, however large its delta, and none while the pages are
        // moving. A positive delta goes back.
        if (!_scrollRect.IsGliding && !_scrollRect.IsDragging)
            ScrollTo(IndexSelected - Math.Sign(pointer.Delta.Y));
        return true;
    }

    /// <summary>Hides the controls that must not be in the picture, or shows them again.</summary>
    public void ShowControls(bool shown)
    {
        indicator.Node.Active = returnButton.Active = shown;
        // Only a completed badge can be shared, so the button may stay hidden when the rest is
        // shown.
        shareButton.Active = shown && Selected is { } bean && AchievementManager.instance.GetInfo(bean.Name).IsComplete;
    }

    protected override void OnCreated()
    {
        _scrollRect.DragBegan += _ => OnBeginDrag();
        _scrollRect.mOnEndDragAction = OnEndDrag;
    }

    private Node OnGetItemByIndex(RecyclingList list, int index)
    {
        var page = list.Take(_pageTemplate);
        page.Node.Name = $"{index}";
        page.InitItem(_beans[index]);
        return page.Node;
    }

    private void OnBeginDrag() => (_startPosition, shareButton.Active) = (_scrollRect.Offset, false);

    private void OnEndDrag() => ScrollTo(_scrollRect.PageAfterDrag(IndexSelected, _startPosition, minScrollDis));

    private void ScrollTo(int index)
    {
        IndexSelected = index;
        _targetPosition = PageWidth * IndexSelected;
        _scrollRect.GlideTo(_targetPosition, SelectItem);
        // Hidden during the glide; SelectItem decides on it again at the end.
        shareButton.Active = false;
    }

    private void SelectItem()
    {
        // Comes first, so that ItemAt below can find the page now selected.
        _list.Refresh();
        // A glide back to the same page makes no sound.
        if (!_startPosition.Eq(_targetPosition))
            SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        _startPosition = _targetPosition;
        indicator.SetSelectItem(IndexSelected);
        // Passes on the present state, so controls hidden for a picture are not brought back by a
        // selection.
        ShowControls(returnButton.Active);
        if (Selected is not { } bean)
            return;

        _list.ItemAt(IndexSelected)?.Get<BadgeItems>()?.ShowItem();
        var info = AchievementManager.instance.GetInfo(bean.Name);
        if (!info.IsNew)
            return;

        // Without cleanNew the badge stays NEW.
        if (cleanNew)
            info.IsNew = false;
        info.OnSaveAchieveInfo(bean.Name);
        EventManager.instance.DispatchEvent(new AchieveItemUpdateEvent(IndexSelected));
    }
}
