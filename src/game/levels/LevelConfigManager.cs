using ABTest;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Levels;

/// <summary>
/// The remote level override: it changes the contents of levels ahead of the frontier from a downloaded archive.
/// The descriptor last merged is kept and merged again at every start. Players of the level plan never get one.
/// </summary>
public sealed class LevelConfigManager : Singleton<LevelConfigManager>
{
    private readonly LevelConfigHelper _helper = new();
    private LevelConfigBean? _cacheConfig;
    private string _saveText = "";
    private bool _waitsForLevels;
    private CardHelper? _cardHelper;

    /// <summary>The descriptor text that the A/B configuration brought last.</summary>
    public string levelConfig { get; set; } = "";

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        _saveText = Prefs.GetString(Const.PrefsKey.LEVEL_CONFIG_CACHE);
        _cacheConfig = ParseLevelConfigBean(_saveText);
    }

    /// <param name="useLocal">The cached descriptor rather than <see cref="levelConfig"/>.</param>
    public void LoadLevelConfig(bool useLocal)
    {
        if (ABTestPlanManager.IsQuillmere())
        {
            Log.I(this, "levelConfig quillmere AB测不使用在线关卡配置");
            return;
        }

        if (!useLocal)
        {
            _waitsForLevels = LevelManager.instance.GetLoadingStatus() != LoadingStatus.Finished;
            if (_waitsForLevels)
                return;
        }

        var descriptor = GetLevelConfigBean(useLocal);
        if (useLocal)
        {
            Log.I(this, "levelConfig2 Get cache config :" + descriptor);
        }
        else
        {
            Log.I(this, "levelConfig2 Get ABTest config :" + descriptor);
            _saveText = levelConfig;
        }

        _helper.LoadLevelConfig(descriptor, checkStart: !useLocal);
    }

    public void MergeOnlineLevel(List<ThemeBean>? themeBeans, bool checkStart)
    {
        Log.I(this, "levelConfig try MergeOnlineLevel....");
        _helper.MergeOnlineLevel(themeBeans, checkStart);
    }

    /// <summary>
    /// Keeps the descriptor as the one to merge at every start, and merges it now if the levels are there.
    /// </summary>
    public void TryMergeAfterDownloadFinished(LevelConfigBean config)
    {
        if (_cacheConfig is not null && _cacheConfig.url != config.url)
            _helper.RemoveConfigCache(_cacheConfig.url);

        OnSaveLevelConfig(clear: false);
        _cacheConfig = config;
        if (LevelManager.instance.GetLoadingStatus() != LoadingStatus.Finished)
            return;

        Log.I(this, "levelConfig 正式更新关卡 version code：" + config.versionCode);
        _helper.AfterReload(LevelManager.instance.MergeOnlineLevelConfig);
    }

    public void OnSaveLevelConfig(bool clear)
    {
        Log.I(this, "levelConfig save config :" + (clear ? "" : _saveText));
        if (clear || _saveText.Length == 0)
            ClearLevelConfigCache();
        else
            Prefs.SetString(Const.PrefsKey.LEVEL_CONFIG_CACHE, _saveText);
    }

    public void ClearLevelConfigCache() => Prefs.Delete(Const.PrefsKey.LEVEL_CONFIG_CACHE);

    /// <summary>Runs the remote check that arrived before the levels had loaded, if one did.</summary>
    public void TryCheckOnlineConfig()
    {
        if (_waitsForLevels)
            LoadLevelConfig(useLocal: false);
    }

    public void LoadAllCardSprite(string directory)
    {
        _cardHelper = new CardHelper();
        _cardHelper.LoadAllCardSprite(directory);
    }

    /// <summary>The archive's picture of a card; none unless the archive brought one of that name.</summary>
    public Sprite? GetSprite(string cardName) => _cardHelper?.GetSprite(cardName);

    public LevelConfigBean? ParseLevelConfigBean(string? levelConfig) => LevelConfigBean.Parse(levelConfig);

    public LevelConfigBean? GetLevelConfigBean(bool useLocal) =>
        useLocal ? _cacheConfig : ParseLevelConfigBean(levelConfig);
}
