using ABTest;
using BaseFramework.Setting;
using Google.Protobuf.Collections;
using Pendix2.Config;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Meta.Config;
using EType = Versewheel.Meta.Badges.AchievementEvent.EType;

namespace Versewheel.Meta.Badges;

/// <summary>
/// Keeps the progress of every badge, and queues the completed ones for the next main level to announce.
/// </summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>, IAchievementReports
{
    public const string TAG = "AchievementManager";
    public const string CONFIG_PATH = "data/config/achievement";
    public const string CONFIG_NAME = "achievement_config";
    public const string CONFIG_TEST_NAME = "achievement_test_config";

    private readonly Dictionary<string, AchievementInfo> _records = [];
    private List<AchievementLimitInfo> _counters = [];
    private RepeatedField<AchievementBean> _table = [];

    public bool enableAchieve { get; } = !ABTestPlanManager.IsQuillmere();

    /// <summary>In the order of their completion. Whoever announces them empties it.</summary>
    public RepeatedField<AchievementBean> OpenDialogBeans { get; } = [];

    public void LoadConfig()
    {
        if (enableAchieve)
            Load(ReadTable());
    }

    /// <summary>Empty until loaded, and while achievements are switched off.</summary>
    public RepeatedField<AchievementBean> GetAll() => _table;

    /// <summary>The record of a row of the table.</summary>
    public AchievementInfo GetInfo(string name) => _records[name];

    public bool HasNewAchieve() => _records.Values.Any(record => record.IsNew);

    /// <summary>
    /// Advances every unfinished badge of a kind by one step; or, with <paramref name="clean"/>, sets it back to 0.
    /// </summary>
    public void OnProgress(uint type, bool clean)
    {
        foreach (var bean in _table.Where(bean => bean.Type == type))
        {
            var record = GetInfo(bean.Name);
            if (record.IsComplete)
                continue;

            record.Progress = clean ? 0 : Stored.Sum(record.Progress, 1);
            if (!clean && record.Progress == bean.Count)
            {
                (record.IsComplete, record.IsNew, record.CompleteTime) = (true, true, Clock.Now);
                OpenDialogBeans.Add(bean);
            }

            record.OnSaveAchieveInfo(bean.Name);
        }
    }

    internal void Load(RepeatedField<AchievementBean> table)
    {
        _table = table;
        foreach (var bean in table)
            _records[bean.Name] = new AchievementInfo(Prefs.GetString(bean.Name));
        _counters = [.. table.Where(bean => bean.Limit > 0).Select(bean => new AchievementLimitInfo(bean))];

        foreach (var counter in _counters.Where(counter => counter.WasBroken))
            OnLimitEvent(counter.Bean, clean: true);
        var signedIn = PlayerDataManager.signInInfo.signInDateTime;
        if (!DateUtil.IsToday(signedIn) && !DateUtil.IsYesterday(signedIn))
            Report(EType.ContinuousLogin, clean: true);
    }

    private static RepeatedField<AchievementBean> ReadTable()
    {
        float start = Time.Real;
        string name = AppSetting.instance.debug ? CONFIG_TEST_NAME : CONFIG_NAME;
        var table = ConfigTable.Load<AchievementWarpBean>(CONFIG_PATH, name);
        Log.I(TAG, "load data use time:" + (Time.Real - start));
        return table.AchievementArray;
    }
}
