using System.Text.Json;
using ABTest;
using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;

namespace Versewheel.Levels;

/// <summary>
/// The catalogue of main levels, themes holding envelopes holding levels, and the player's way through it.
/// </summary>
public sealed partial class LevelManager : Singleton<LevelManager>, ILevelCatalogue
{
    private LoadingStatus _status;
    private List<ThemeBean>? _themes;

    /// <summary>The main level at the current indices, whichever screen is showing.</summary>
    public static LevelBean? CurrentMainLevel => instance.GetLevel(
        PlayerDataManager.levelInfo.currentThemeIndex,
        PlayerDataManager.levelInfo.currentEnvelopeIndex,
        PlayerDataManager.levelInfo.currentLevelIndex);

    public LoadingStatus GetLoadingStatus() => _status;

    /// <summary>Only the first call of a launch loads; a later one never calls its <paramref name="finish"/>.</summary>
    public void Load(Action? finish)
    {
        if (_status != LoadingStatus.Idle)
            return;

        _status = LoadingStatus.Loading;
        LoadLevelInfo(() =>
        {
            // The loading screen waits for finish, so no step before it may end the chain.
            EngineConsole.Guard(() =>
            {
                if (PlayerDataManager.statusInfo.oldLevelIndex > 0)
                    new LevelUpgrade().UpgradeLevelPlan();
                KeepFrontierInCatalogue();
            });
            EngineConsole.Guard(MergeOnlineLevelConfig);
            EngineConsole.Guard(LevelConfigManager.instance.TryCheckOnlineConfig);
            finish?.Invoke();
        });
    }

    /// <summary>Reads the built-in levels of the player's plan afresh, in place of the present ones.</summary>
    public void LoadLevelInfo(Action? finish)
    {
        var timer = LoadTimer.Start(this, "load");
        string name = GetLevelConfigName();
        Log.I(this, "Current Plan : " + name);
        AssetBundleManager.instance.LoadAssetAsync<TextAsset>(
            Const.AssetBundle.Path.LEVEL_CONFIG, name, null, OnLoaded, autoRelease: true, unloadAllLoadedObjects: true);

        void OnLoaded(TextAsset? asset)
        {
            timer.End();
            Adopt(ParseConfig(asset));
            finish?.Invoke();
        }
    }

    public string GetLevelConfigName() =>
        ABTestPlanManager.QuillmerePlan("A") ? Const.AssetBundle.Name.LEVEL_CONFIG_A
        : ABTestPlanManager.QuillmerePlan("B") ? Const.AssetBundle.Name.LEVEL_CONFIG_B
        : Const.AssetBundle.Name.LEVEL_CONFIG;

    public void MergeOnlineLevelConfig() => LevelConfigManager.instance.MergeOnlineLevel(_themes, checkStart: false);

    /// <returns>The numbered themes; none when the text cannot be read.</returns>
    public List<ThemeBean> ParseConfig(TextAsset? textAsset)
    {
        if (textAsset?.Text is not { Length: > 0 } text)
        {
            Log.W(this, textAsset is null ? "text asset is null" : "text is null");
            return [];
        }

        try
        {
            var themes = JsonSerializer.Deserialize(text, LevelJson.Default.ListThemeBean) ?? [];
            if (!themes.All(IsWhole))
                throw new JsonException("An entry is null, or an envelope has no source.");

            InitDatas(themes);
            Log.I(this, "parse data success");
            return themes;
        }
        catch (JsonException error)
        {
            Log.W(this, $"parse data error! {error.Message} —— {text}");
            return [];
        }
    }

    /// <summary>Gives every theme, envelope and level its running ids and derived names.</summary>
    public void InitDatas(List<ThemeBean> themeBeans)
    {
        int envelopeId = 0;
        int levelId = 0;
        foreach (var (t, theme) in themeBeans.Index())
        {
            var color = theme.color;
            int firstLevelId = levelId;
            foreach (var (e, envelope) in theme.Envelopes.Index())
            {
                envelope.Init(envelopeId++, e, t, color, theme.Name);
                foreach (var (l, level) in envelope.Levels.Index())
                {
                    level.Init(levelId, levelId - firstLevelId, l, t, e, color);
                    levelId++;
                }
            }

            theme.Init(t, firstLevelId + 1, levelId - firstLevelId, theme.Name, NameAt(t - 1), NameAt(t + 1));
        }

        string NameAt(int index) => themeBeans.ElementAtOrDefault(index)?.Name ?? "";
    }

    internal void Adopt(List<ThemeBean> themes)
    {
        _themes = themes;
        allEnvelopCount = themes.Sum(theme => theme.envelopeCount);
        allLevelCount = themes.Sum(theme => theme.levelCount);
        _status = LoadingStatus.Finished;
    }

    private static bool IsWhole(ThemeBean? theme) => theme is not null
        && theme.Envelopes.All(envelope =>
            envelope is { HasSource: true } && envelope.Levels.All(level => level is not null));
}
