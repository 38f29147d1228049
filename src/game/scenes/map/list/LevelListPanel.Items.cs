/*
 * Turns a theme into a flat row of beans and feeds it to the recycling list. InitData fills
 * _levelItemViewBeans before the list is given its count; Measure and MakeItem then look beans up
 * by index as the list asks for them. Each bean's index equals its place in the row, and clicks
 * and scrolling rely on that.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Scenes.Map.Items;

namespace Versewheel.Scenes.Map.List;

// The sequence of items: a filler, the portal back, each envelope with its levels, the portal on, a filler.
public sealed partial class LevelListPanel
{
    private readonly List<ALevelItemViewWrapBean> _levelItemViewBeans = [];

    private static float CanvasWidth => ScreenSizeManager.instance.GetCanvasRealSize().X;

    /// <summary>
    /// The enum value is the array index, so the order of _itemTemplates must match LevelItemType.
    /// </summary>
    private float PaddingOf(LevelItemType type) => _itemTemplates[(int)type].Padding;

    private float WidthOf(LevelItemType type) => _itemTemplates[(int)type].Template.Size.X;

    private void InitData(ThemeBean theme)
    {
        var items = _levelItemViewBeans;
        float portalWidth = WidthOf(LevelItemType.Transmit);
        float envelopeWidth = WidthOf(LevelItemType.Envelope);
        float levelWidth = WidthOf(LevelItemType.Level);

        items.Clear();
        // Holds place 0, so that items.Count is the right index for each item that follows. Its
        // width depends on the item beside it and is set below.
        items.Add(new LevelEmptyWrapBean(0, 0));
        if (!LevelManager.instance.IsFirstTheme(theme))
            items.Add(new LevelTransmitWrapBean(items.Count, portalWidth, theme, theme.id - 1));

        foreach (var envelope in theme.Envelopes)
        {
            items.Add(new LevelContentWrapBean(LevelItemType.Envelope, items.Count, envelopeWidth, envelope));
            foreach (var level in envelope.Levels)
                items.Add(new LevelContentWrapBean(LevelItemType.Level, items.Count, levelWidth, level));
        }

        if (!LevelManager.instance.IsLastTheme(theme))
            items.Add(new LevelTransmitWrapBean(items.Count, portalWidth, theme, theme.id + 1));

        // The last item's own padding already lies between it and the filler, so it is taken off.
        // On a canvas 1080 wide, a last portal of 220 with padding 44 gives 430 - 44 = 386.
        items.Add(new LevelEmptyWrapBean(
            items.Count, ((CanvasWidth - items[^1].size) / 2) - PaddingOf(items[^1].type)));
        // A filler has no padding, so nothing is taken off: a first item of 220 on 1080 gives 430.
        items[0] = new LevelEmptyWrapBean(0, (CanvasWidth - items[1].size) / 2);

        if (ThemeBgController.GetInstance() is { } background)
        {
            // The distance the row can scroll: its whole length less one canvas. The floor of 1
            // keeps the divisions below valid when the row fits on the screen.
            float range = Math.Max(1, items.Sum(item => item.size + PaddingOf(item.type)) - CanvasWidth);
            // The share of the scroll range that one step between levels takes: 108 + 44 = 152, so
            // 0.05 of a range of 3040.
            background.levelScrollDtVale = (levelWidth + PaddingOf(LevelItemType.Level)) / range;
            // From an envelope's centre to that of the level beside it: half of each width plus
            // the gap, (108 + 220) / 2 + 44 = 208.
            background.levelEnvelopScrollDtValue =
                (((levelWidth + envelopeWidth) / 2) + PaddingOf(LevelItemType.Envelope)) / range;
        }
    }

    private ItemSpan Measure(int index) =>
        new(_levelItemViewBeans[index].size, PaddingOf(_levelItemViewBeans[index].type));

    /// <summary>
    /// The view taken from the list may have shown another item, so Init has to bind it to this
    /// bean before it is returned.
    /// </summary>
    private Node MakeItem(RecyclingList list, int index)
    {
        var bean = _levelItemViewBeans[index];
        var item = list.Take(_itemTemplates[(int)bean.type].Template);
        item.Name = $"{index}";
        item.Get<ALevelBaseItemView>()?.Init(bean);
        return item;
    }
}
