using System.Globalization;
using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Verses.Daily;

/// <summary>
/// The daily challenge's months: their levels, cards and pictures, and which day the challenge stands on. That day
/// moves on only when the data is refreshed, so a run that crosses midnight keeps the earlier day until then.
/// </summary>
public sealed partial class DCManager : Singleton<DCManager>, IDCManager
{
    private readonly Dictionary<int, DCBean> dcBeans_ = [];
    private readonly List<LevelBean> levelBeans_ = [];
    private readonly Dictionary<int, Atlas> spriteAtlas_ = [];
    private LevelBean? guideLevelBean_;
    private bool _init;

    /// <summary>The month whose day levels are loaded; 0 for none.</summary>
    private int _levelsMonth;

    public DateTime currentTime { get; private set; }

    /// <summary>The level that teaches bees, the current month's first.</summary>
    internal LevelBean? guideLevel => guideLevelBean_;

    public int currentMonth { get; private set; }

    private static DCProgressRecord Record => DCProgressRecord.instance;

    /// <summary>The label of the daily challenge's analytics events for a day.</summary>
    public static string DayLabel(int month, int day) => $"daily_puzzle_{month}_{day}";

    public override void OnSingletonInit()
    {
        Record.InitProgress();
        RefreshData();
    }

    public void RefreshData()
    {
        AutoCollectStars();
        if (_init && DateUtil.IsToday(currentTime))
            return;

        currentTime = Clock.Now;
        currentMonth = currentTime.Month;
        _init = true;
        Load(currentMonth);
    }

    public DCBean? GetDcBen(int targetMonth) => dcBeans_.GetValueOrDefault(targetMonth);

    /// <summary>
    /// The day's level of the current month, whatever month is asked; the day is kept within the month's.
    /// </summary>
    public LevelBean? GetLevelBean(int targetMonth, int day) =>
        levelBeans_.Count == 0 ? null : levelBeans_[DayIndex(day)];

    public void SetLevelBean(int targetMonth, int day, LevelBean levelBean)
    {
        if (levelBeans_.Count > 0)
            levelBeans_[DayIndex(day)] = levelBean;
    }

    /// <summary>Until a first day is finished, today's level is the one that teaches bees.</summary>
    public void CheckGuideLevel()
    {
        if (Record.IsGuideDay())
            InitGuideLevel(currentMonth, currentTime.Day);
    }

    public void InitGuideLevel(int targetMonth, int day)
    {
        if (guideLevelBean_ is not null)
            SetLevelBean(targetMonth, day, guideLevelBean_);
    }

    public Sprite? GetSprite(int targetMonth, string name) => spriteAtlas_.GetValueOrDefault(targetMonth)?.Find(name);

    public string GetAssetBundleName(int targetMonth) =>
        Const.AssetBundle.Name.DC_PATH_FORMAT.Format(targetMonth.ToString("D2", CultureInfo.InvariantCulture));

    public bool IsDCEnable(int targetMonth) => AssetBundleManager.instance.Contain(GetAssetBundleName(targetMonth));

    public bool CanDownload(int targetMonth) =>
        AssetBundleManager.instance.CanDownload(GetAssetBundleName(targetMonth));

    private int DayIndex(int day) => Math.Clamp(day, 1, levelBeans_.Count) - 1;
}
