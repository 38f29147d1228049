namespace Versewheel.Floor.Records;

/// <summary>The stored quest sets, and when and how often they have been refreshed.</summary>
public sealed class DailyTaskInfo : Singleton<DailyTaskInfo>
{
    public const string CURRENT_TASK_INFOS = "current_task_infos";
    public const string CAN_RECEIVE_TASK_INFOS = "can_receive_task_infos";
    public const string LAST_REFRESH_TIME = "last_refresh_time";
    public const string REFRESH_TASK_COUNT = "refresh_task_count";

    private readonly Stored<string> _current = Stored.Text(CURRENT_TASK_INFOS);
    private readonly Stored<string> _leftover = Stored.Text(CAN_RECEIVE_TASK_INFOS);
    private readonly Stored<DateTime> _refreshedAt = Stored.Date(LAST_REFRESH_TIME);
    private readonly Stored<int> _refreshes = Stored.Int(REFRESH_TASK_COUNT);

    public string currentTaskInfos { get => _current.Value; set => StoreAndSave(_current, value); }

    /// <summary>The set that was replaced with rewards still unclaimed; empty when there is none.</summary>
    public string recevieTaskInfos { get => _leftover.Value; set => StoreAndSave(_leftover, value); }

    public DateTime lastRefreshTime { get => _refreshedAt.Value; set => _refreshedAt.Value = value; }

    /// <summary>-1 marks a player who had quests before the count was kept.</summary>
    public int refreshTaskCount { get => _refreshes.Value; set => _refreshes.Value = value; }

    private static void StoreAndSave(Stored<string> set, string text)
    {
        set.Value = text;
        Prefs.Save();
    }
}
