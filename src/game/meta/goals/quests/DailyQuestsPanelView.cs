using Versewheel.Floor.Data.Constants;
using LevelData = Versewheel.Floor.Records.Rewards.TaskBeanData.LevelData;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>The quest panel's list and its countdown to the next quests.</summary>
public sealed partial class DailyQuestsPanelView : Component
{
    private static readonly ItemSpan RowSpan = new(DailyQuestItemView.Height, 16);

    private LevelData[] _rows = [];
    private int[] _progresses = [];
    private bool[] _claimed = [];
    private bool _isListFilled;

    /// <summary>Shows the quests that have a row, in slot order.</summary>
    public void InitPanelView(LevelData?[] rows, int[] progresses, bool[] claimed)
    {
        int[] slots = [.. rows.Index().Where(slot => slot.Item is not null).Select(slot => slot.Index)];
        (_rows, _progresses, _claimed) = (
            [.. slots.Select(slot => rows[slot]!)],
            [.. slots.Select(slot => progresses[slot])],
            [.. slots.Select(slot => claimed[slot])]);
        if (_isListFilled)
        {
            list.Refresh();
            return;
        }

        _isListFilled = true;
        list.Init(_rows.Length, _ => RowSpan, OnGetItemByIndex);
    }

    /// <summary>The header says when the quests change; the items that are claimed count the time down.</summary>
    public void StartCountDown(TimeSpan timeSpan)
    {
        _countdownText.StartCountDown(timeSpan);
        _countdownText.SetInitText($"{Const.Value.DAILY_TASK_UPDATE_TIME:00}");
    }

    public Node? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (index >= _rows.Length)
            return null;

        var item = listView.Take(_itemTemplate);
        item.Init(_rows[index], _progresses[index], _claimed[index],
            shown => shown.countDown.StartCountDown(_countdownText.GetTimeSpan()));
        return item.Node;
    }
}
