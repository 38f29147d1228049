using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;

namespace Versewheel.Levels;

/// <summary>
/// Decides whether a descriptor applies, fetches and unpacks its archive, and merges it into the catalogue. The
/// first descriptor accepted stays active for the launch; a later one must bring a higher version.
/// </summary>
public sealed partial class LevelConfigHelper : ZipUtility.UnzipCallback
{
    // Withdrawing further on would change levels whose cards may not be on the device.
    private const int LateLevelNumber = 186;

    private LevelConfigBean? _activeConfig;
    private List<ThemeBean>? _onlineThemes;
    private string _url = "";

    private static LevelManager Levels => LevelManager.instance;

    private static LevelConfigManager Manager => LevelConfigManager.instance;

    // None while the catalogue is loading, and once every level is passed.
    private static LevelBean? Frontier =>
        Levels.GetLoadingStatus() == LoadingStatus.Finished && !Levels.IsAllLevelPass()
            ? Levels.CurrentUnlockLevelBean()
            : null;

    public void LoadLevelConfig(LevelConfigBean? configBean, bool checkStart)
    {
        if (configBean is null)
            return;

        if (configBean.IsWithdrawal)
        {
            Withdraw(configBean);
            return;
        }

        if (!CheckUpdate(configBean, checkStart))
            return;

        if (_activeConfig is not null)
            Reload(null);

        _activeConfig = configBean;
        LoadThemeBeans(configBean.url);
        if (_onlineThemes is not { Count: > 0 })
        {
            DownloadLevel(configBean.url);
            return;
        }

        _url = configBean.url;
        LoadCardSprites(_url);
        UnZipFinished();
    }

    public bool CheckUpdate(LevelConfigBean? configBean, bool checkStart)
    {
        if (configBean is not { versionCode: > 0, url.Length: > 0 })
            return false;

        if (_activeConfig is null)
            return !checkStart || ShouldApplyLevelConfig(configBean.levelStart, configBean.levelEnd);

        if (configBean.versionCode <= _activeConfig.versionCode)
            return false;

        if (!checkStart)
            return true;

        if (configBean.levelEnd < configBean.levelStart || Frontier is not { } frontier)
            return false;

        if (frontier.id + 1 < configBean.levelEnd)
            return frontier.id + 1 < configBean.levelStart;

        RemoveConfigCache(_activeConfig.url);
        return false;
    }

    /// <summary>Only levels ahead of the frontier may change.</summary>
    public bool ShouldApplyLevelConfig(int levelStart, int levelEnd) =>
        levelStart != LevelConfigBean.Withdrawn && levelEnd != LevelConfigBean.Withdrawn
        && Frontier is { } frontier && frontier.id + 1 < levelStart;

    /// <summary>Goes back to the built-in levels, and forgets the half-played level and its points.</summary>
    public void ResetLevelConfig()
    {
        if (_activeConfig is null)
        {
            Log.I(this, "levelConfig 已经是默认关卡。不需要恢复。");
            return;
        }

        if (Frontier is not { } frontier)
            return;

        var shown = Levels.GetTheme(PlayerDataManager.levelInfo.currentThemeId);
        if (frontier.id + 1 >= LateLevelNumber && !FloorHooks.CardArt.Get().IsArtReady(shown))
        {
            Log.I(this, "levelConfig 186关以后。卡片未下载。不需要恢复");
            return;
        }

        Log.I(this, "levelConfig 恢复使用默认关卡 version code：0");
        Reload(RestoreBibleWords);
        Log.I(this, "levelConfig 正在进行的关卡进度和积分清空！");
        PlayerDataManager.levelInfo.SaveLevelBoxProgress(null, null);
        var profile = ProfileManager.instance.Profile;
        profile.TempScore = 0;
        profile.Save();
    }

    private void Withdraw(LevelConfigBean configBean)
    {
        string range = $"start:{configBean.levelStart} levelEnd:{configBean.levelEnd}";
        if (!CheckUpdate(configBean, checkStart: false))
        {
            Log.I(this, "levelConfig 版本号小于本地版本号，不进行还原: " + range);
            return;
        }

        Log.I(this, "levelConfig 停用关卡在线配置: " + range);
        RemoveConfigCache(configBean.url);
        ResetLevelConfig();
    }

    // The verse words collected in the frontier envelope are now those of its built-in levels.
    private void RestoreBibleWords()
    {
        var frontier = Levels.CurrentUnlockLevelBean();
        var verses = PlayerDataManager.bibleInfo;
        verses.ClearWords();
        Log.I(this, "levelConfig 还原bible Word.");
        if (frontier is null || Levels.GetEnvelope(frontier) is not { } envelope)
            return;

        var earlier = envelope.Levels.Where(level => level.id < frontier.id);
        foreach (string word in earlier
            .SelectMany(level => level.bibleWordBeans)
            .Select(placed => placed.word)
            .OfType<string>())
        {
            verses.AddWord(word);
        }
    }
}
