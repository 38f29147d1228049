/*
 * Drives the quest panel from its lifecycle. Enabling it refreshes the quests, takes the current
 * set, starts the countdown, fills the list and then deals with leftovers. After that, claim and
 * complete events redraw the list from the same set, which is held until the next enabling, so a
 * claim is recorded against the quests on show.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DailyTask;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>
/// The quest panel's rules: each showing refreshes the quests if noon has passed, lists them, and pays what an older
/// set left unclaimed.
/// </summary>
public sealed class DailyTaskPanelModel : Component
{
    private const int ShownRewardKinds = 2;

    private DailyQuestsPanelView _view = null!;
    private DailyTaskManager.CurrentTaskInfo? _set;

    /// <summary>The frontier level's number, or nothing once every level is passed.</summary>
    public static string FrontierLabel =>
        LevelManager.instance.CurrentUnlockLevelBean() is { } level ? $"{level.id + 1}" : "";

    private static DailyTaskManager Manager => DailyTaskManager.instance;

    public void RefreshTaskList()
    {
        if (_set is not null && _view.Exists())
            _view.InitPanelView(_set.levelDatas, _set.progresses, _set.status);
    }

    public void OnTaskClaimEvent(DailyTaskClaimEvent claim)
    {
        if (_set is null)
            return;

        // Recorded first, so that the redraw reads the set as it is after the claim.
        Manager.RecordClaim(_set, claim.levelData);
        RefreshTaskList();
    }

    public void OnDailyTaskCompleteEvent(DailyTaskCompleteEvent _) => RefreshTaskList();

    protected override void OnCreated()
    {
        _view = Node.Get<DailyQuestsPanelView>()!;
        this.Listen<DailyTaskCompleteEvent>(OnDailyTaskCompleteEvent);
        this.Listen<DailyTaskClaimEvent>(OnTaskClaimEvent);
    }

    protected override void OnEnabled()
    {
        var manager = Manager;
        // Has to come before the set, the rest time and the leftovers are read, since a refresh
        // can change them.
        manager.RefreshLevelDataIfNeed();
        _set = manager.currentTaskInfo;
        _view.StartCountDown(manager.GetRestTime());
        RefreshTaskList();
        PayLeftovers();
        AnalyticsUtil.LogEvent(Words.DLG_DAILY_QUEST_LIST, Words.KEY_SHOW_FROM, FrontierLabel);
    }

    protected override void OnDisabled() =>
        AnalyticsUtil.LogEvent(Words.DLG_DAILY_QUEST_LIST, Words.KEY_CLOSE, FrontierLabel);

    private static void PayLeftovers()
    {
        if (Manager.lastReceiveTaskInfo is not { } leftovers)
            return;

        var totals = leftovers.GetAllRewardBeans();
        // Without rewards no dialog opens to settle the leftovers, so they are dropped here. Left
        // in place, they would keep the menu entry's dot lit, as it shows whenever
        // lastReceiveTaskInfo is not null.
        if (totals.Length == 0)
        {
            Manager.DropLeftovers();
            return;
        }

        // Only the icons are cut: three totals send two icons and all three rewards to the dialog.
        Sprite?[] icons = [.. totals.Take(ShownRewardKinds).Select(reward => reward.Icon)];
        DialogManager.instance.Open<DailyQuestRewardDialog>(
            Const.Dialog.DAILY_QUEST_CLAIM, dialog => dialog.Init(icons, totals));
    }
}
