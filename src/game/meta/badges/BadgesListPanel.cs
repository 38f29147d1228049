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
    private readonly ParentScrollRect scrollRect = new() { TakesWheel = false };
    private readonly Template<BadgeItems> _pageTemplate = Template.Of<BadgeItems>();
    private RecyclingList _list = null!;
    private Node _story = null!;
    private List<AchievementBean> _beans = [];
    private float startPosition_;
    private float targetPosition_;

    public float minScrollDis { get; set; } = 100;

    public Indicator indicator { get; set; } = null!;

    public Node shareButton { get; set; } = null!;

    public Node returnButton { get; set; } = null!;

    /// <summary>The part of the page on show that a shared picture holds.</summary>
    public Node Story => _story;

    /// <summary>Whether showing a page takes its NEW mark away.</summary>
    public bool cleanNew { get; private set; }

    public int IndexSelected { get; set => field = _beans.Count == 0 ? 0 : Math.Clamp(value, 0, _beans.Count - 1); }

    public AchievementBean? Selected => _beans.ElementAtOrDefault(IndexSelected);

    private static float PageWidth => BadgeItems.Width;

    public void Init(RepeatedField<AchievementBean> beans, int selectIndex, bool clean)
    {
        // A copy, since the announcement queue is emptied as the dialog closes.
        (cleanNew, _beans) = (clean, [.. beans]);
        IndexSelected = selectIndex;
        scrollRect.EndGlide();
        _list.Init(_beans.Count, _ => new ItemSpan(PageWidth), OnGetItemByIndex);
        indicator.InitIndicator(_beans.Count, IndexSelected);
        indicator.Node.Scale = new Vector2(Math.Min(1, (PageWidth - 40) / (_beans.Count * 32f)));
        shareButton.Active = false;
        this.Delay(0f, () =>
        {
            IndexSelected = IndexSelected;
            scrollRect.Offset = targetPosition_ = PageWidth * IndexSelected;
            SelectItem();
        });
    }

    public void ScrollToNext() => ScrollTo(IndexSelected + 1);

    public void ScrollToPre() => ScrollTo(IndexSelected - 1);

    /// <summary>Glides back to the page it stands on.</summary>
    public void ScrollTo() => ScrollTo(IndexSelected);

    public bool OnWheel(PointerEvent pointer)
    {
        if (!scrollRect.IsGliding && !scrollRect.IsDragging)
            ScrollTo(IndexSelected - Math.Sign(pointer.Delta.Y));
        return true;
    }

    /// <summary>Hides the controls that must not be in the picture, or shows them again.</summary>
    public void ShowControls(bool shown)
    {
        indicator.Node.Active = returnButton.Active = shown;
        shareButton.Active = shown && Selected is { } bean && AchievementManager.instance.GetInfo(bean.Name).IsComplete;
    }

    protected override void OnCreated()
    {
        scrollRect.DragBegan += _ => OnBeginDrag();
        scrollRect.mOnEndDragAction = OnEndDrag;
    }

    private Node OnGetItemByIndex(RecyclingList list, int index)
    {
        var page = list.Take(_pageTemplate);
        page.Node.Name = $"{index}";
        page.InitItem(_beans[index]);
        return page.Node;
    }

    private void OnBeginDrag() => (startPosition_, shareButton.Active) = (scrollRect.Offset, false);

    private void OnEndDrag() => ScrollTo(scrollRect.PageAfterDrag(IndexSelected, startPosition_, minScrollDis));

    private void ScrollTo(int index)
    {
        IndexSelected = index;
        targetPosition_ = PageWidth * IndexSelected;
        scrollRect.GlideTo(targetPosition_, SelectItem);
        shareButton.Active = false;
    }

    private void SelectItem()
    {
        _list.Refresh();
        if (!startPosition_.Eq(targetPosition_))
            SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        startPosition_ = targetPosition_;
        indicator.SetSelectItem(IndexSelected);
        ShowControls(returnButton.Active);
        if (Selected is not { } bean)
            return;

        _list.ItemAt(IndexSelected)?.Get<BadgeItems>()?.ShowItem();
        var info = AchievementManager.instance.GetInfo(bean.Name);
        if (!info.IsNew)
            return;

        if (cleanNew)
            info.IsNew = false;
        info.OnSaveAchieveInfo(bean.Name);
        EventManager.instance.DispatchEvent(new AchieveItemUpdateEvent(IndexSelected));
    }
}
