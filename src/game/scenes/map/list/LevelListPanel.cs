using Versewheel.Floor.Data.Catalogue;
using Versewheel.Levels.Backdrop;
using Versewheel.Scenes.Map.Items;

namespace Versewheel.Scenes.Map.List;

/// <summary>
/// A theme's row of envelopes and levels. It snaps, and the item at rest in its centre is the selected one.
/// </summary>
public sealed partial class LevelListPanel : Component
{
    private const float ScrollToLastSeconds = 0.5f;
    private const int JumpStride = 10;

    private int _initSelectedIndex;
    private bool _initFinished;

    public float minItemScale { get; init; } = 1;

    public float maxItemScale { get; init; } = 1.4f;

    public float maxScaleDistance { get; init; } = 100;

    public float freezeTime { get; private set; }

    /// <summary>The seconds after which scrolling comes back by itself, whatever stopped it.</summary>
    public float freezeTimeOut { get; init; } = 2;

    public ALevelBaseItemView? selectedItemView { get; private set; }

    public void Init(ThemeBean? themeBean)
    {
        if (themeBean is null || _loopListView2.Count > 0)
            return;

        InitData(themeBean);
        _initSelectedIndex = LevelListStart.IndexIn(themeBean, _levelItemViewBeans.Count);
        InitList();
        this.Listen<LevelBaseItemClickEvent>(OnItemClick);
        this.Listen<CardCloseEvent>(OnCardClose);
    }

    public void ScrollEnable(bool enable)
    {
        _loopListView2.Scroll.CanScroll = enable;
        if (!enable)
            freezeTime = Time.Real;
    }

    public void ScrollToItem(int index) => _loopListView2.SnapTo(index);

    public void ScrollToNextItem() => ScrollToItem(_initSelectedIndex + 1);

    /// <summary>Always takes half a second, whatever the <paramref name="time"/>.</summary>
    public void ScrollToLast(float time, float delay)
    {
        var scroll = _loopListView2.Scroll;
        scroll.CanScroll = false;
        Tween.Value(this, () => scroll.Value, 1, ScrollToLastSeconds, value => scroll.Value = value)
            .Delayed(delay)
            .OnComplete(() => scroll.CanScroll = true);
    }

    public void MoveToItemIndex(int index) => _loopListView2.JumpToCenter(index);

    public void MoveToSelectedIndex()
    {
        for (int index = JumpStride; index < _initSelectedIndex; index += JumpStride)
            MoveToItemIndex(index);

        MoveToItemIndex(_initSelectedIndex);
    }

    /// <summary>The second item in sight, if it is an envelope, as it is at the start of the first theme.</summary>
    public LevelEnvelopeItemView? GetGuideEnvelop() =>
        _loopListView2.Shown is [_, var second, ..] ? second.Node.Get<LevelEnvelopeItemView>() : null;

    protected override void LateUpdate()
    {
        if (!_initFinished)
            return;

        // The outermost two are fillers or out of sight.
        for (int i = 1; i < _loopListView2.Shown.Count - 1; i++)
            UpdateItem(_loopListView2.Shown[i].Index, _loopListView2.Shown[i].Node.Get<ALevelBaseItemView>());

        if (Time.Real - freezeTime > freezeTimeOut)
            _loopListView2.Scroll.CanScroll = true;
    }

    private static void ReportScroll(float value) =>
        EventManager.instance.DispatchEvent(LevelScrollChangeEvent.instance.Set(value));

    private void InitList()
    {
        _loopListView2.SnapFinished += OnSnapItemFinished;
        _loopListView2.Init(_levelItemViewBeans.Count, Measure, MakeItem);
        this.Delay(0, () =>
        {
            _initFinished = true;
            MoveToSelectedIndex();
            _loopListView2.Scroll.Scrolled += ReportScroll;

            // Or the background would leap to the list's place at the first touch.
            ReportScroll(_loopListView2.Scroll.Value);
        });
    }

    private void UpdateItem(int index, ALevelBaseItemView? view)
    {
        view?.UpdateStatus();
        if (view is not LevelItemView { levelStatus: not LevelStatus.Lock })
            return;

        float distance = Math.Abs(_loopListView2.DistanceFromCenter(index));
        view.contentTransform?.Scale =
            new Vector2(float.Lerp(maxItemScale, minItemScale, Math.Min(1, distance / maxScaleDistance)));
    }

    private void OnSnapItemFinished(int index)
    {
        if (!_initFinished || _loopListView2.ItemAt(index)?.Get<ALevelBaseItemView>() is not { } view)
            return;

        var previous = selectedItemView;
        selectedItemView = view;
        if (previous is null)
            LevelController.GetInstance()?.InitFinish();
        else
            previous.isSelected = false;

        view.isSelected = true;
    }

    private void OnItemClick(LevelBaseItemClickEvent click) => ScrollToItem(click.index);

    private void OnCardClose(CardCloseEvent closed) => ScrollToItem(closed.itemView.Index + 1);
}
