using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DailyTaskClaim;

namespace Versewheel.Meta.Goals;

/// <summary>Keeps the day's quests, counts towards them once it exists, and replaces them at noon.</summary>
public sealed partial class DailyTaskManager : Singleton<DailyTaskManager>
{
    public const string DEFAULT_GROUP = "random";
    public const string FIRST_GROUP_FORMAT = "first_{0}";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan TooClose = TimeSpan.FromSeconds(1);

    private CurrentTaskInfo? _current;

    public TaskBeanData taskBeanData { get; } = new();

    public CurrentTaskInfo currentTaskInfo => _current!;

    /// <summary>A set that was replaced with rewards unclaimed, until the quest panel pays it.</summary>
    public CurrentTaskInfo? lastReceiveTaskInfo { get; private set; }

    private static DailyTaskInfo Record => PlayerDataManager.dailyTaskInfo;

    public override void OnSingletonInit()
    {
        lastReceiveTaskInfo = CurrentTaskInfo.Parse(Record.recevieTaskInfos, taskBeanData);
        _current = CurrentTaskInfo.Parse(Record.currentTaskInfos, taskBeanData);
        ResetReCountIfNeed();
        RefreshLevelDataIfNeed();
        ArmRefresh();
        EventManager.instance.RegistEvent<DailyTaskUpdateEvent>(OnDailyTaskEvent);
    }

    public override void OnSingletonDestroy() =>
        EventManager.instance.UnRegistEvent<DailyTaskUpdateEvent>(OnDailyTaskEvent);

    /// <summary>Reaching the manager is what starts it; this gives a caller something to say.</summary>
    public void Init()
    {
    }

    public void RefreshLevelDataIfNeed()
    {
        if (_current is null || Clock.Now - Record.lastRefreshTime >= Day)
            RefreshLevelData();
    }

    public void RefreshLevelData()
    {
        if (_current?.CanReceive() == true)
            SetLeftovers(_current);
        _current = new CurrentTaskInfo(Draw(GetGroupName()));
        Record.lastRefreshTime = GetTargetTime() - Day;
        Record.refreshTaskCount++;
        RefreshLevelDataStatus();
        Log.I(this, "Refresh task");
    }

    /// <summary>The next noon that is at least a second away, and never one before the last refresh.</summary>
    public DateTime GetTargetTime()
    {
        var now = Clock.Now;
        var day = Record.lastRefreshTime > now ? Record.lastRefreshTime.Date : now.Date;
        var noon = day.AddHours(Const.Value.DAILY_TASK_UPDATE_TIME);
        return noon - now < TooClose ? noon + Day : noon;
    }

    public TimeSpan GetRestTime() => Clock.Until(GetTargetTime());

    /// <summary>The group that the next refresh draws from: a player's first two days have gentler ones.</summary>
    public string GetGroupName() =>
        Record.refreshTaskCount is 0 or 1 ? FIRST_GROUP_FORMAT.Format(Record.refreshTaskCount + 1) : DEFAULT_GROUP;

    public TaskBeanData.LevelData? GetLevelData(string group, string mainType, string subType, int level) =>
        taskBeanData.GetTaskData(group, mainType, subType, level);

    public void RefreshLevelDataStatus() => Record.currentTaskInfos = currentTaskInfo.ToString();

    /// <summary>Stores a claim. A panel left open over noon claims from what has become the leftover set.</summary>
    public void RecordClaim(CurrentTaskInfo set, TaskBeanData.LevelData row)
    {
        set.UpdateData(row);
        if (set == lastReceiveTaskInfo)
            SetLeftovers(set);
        RefreshLevelDataStatus();
    }

    public void DropLeftovers() => SetLeftovers(null);

    public void OnDailyTaskEvent(DailyTaskUpdateEvent update)
    {
        currentTaskInfo.UpdateData(update.type, update.subType, update.count);
        RefreshLevelDataStatus();
    }

    private void SetLeftovers(CurrentTaskInfo? set)
    {
        lastReceiveTaskInfo = set;
        Record.recevieTaskInfos = set?.ToString() ?? "";
    }

    private void ResetReCountIfNeed()
    {
        if (_current is not null && Record.refreshTaskCount == 0)
            Record.refreshTaskCount = -1;
    }

    private void ArmRefresh()
    {
        var noon = GetTargetTime();
        FrameTaskExecutor.instance.Delay((float)GetRestTime().TotalSeconds, () =>
        {
            // The delay counts game time, so after a sleep the panel may have got there first.
            if (Record.lastRefreshTime < noon)
                RefreshLevelData();
        });
    }

    private TaskBeanData.LevelData?[] Draw(string group)
    {
        var types = taskBeanData.GetTypes(group);
        if (group == DEFAULT_GROUP)
            types.Shuffle();
        bool takesAnyLevel = group != DEFAULT_GROUP && ABTestPlanManager.IsQuillmere();
        var rows = new TaskBeanData.LevelData?[Math.Min(types.Count, Const.Value.DAILY_TASK_COUNT)];
        for (int slot = 0; slot < rows.Length; slot++)
        {
            rows[slot] = taskBeanData.GetRandomData(
                group, types[slot], takesAnyLevel ? TaskBeanData.AnyLevel : slot + 1);
            AnalyticsUtil.LogEvent(Words.ACT_DAILY_QUEST, Words.KEY_START_QUEST, $"{rows[slot]}");
        }

        return rows;
    }
}
