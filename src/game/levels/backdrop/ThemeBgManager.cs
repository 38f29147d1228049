using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;

namespace Versewheel.Levels.Backdrop;

/// <summary>Loads the themes' backgrounds, keeps the last few, and is the one gate into the level map.</summary>
public sealed partial class ThemeBgManager : Singleton<ThemeBgManager>
{
    private const int CacheSize = 3;

    private readonly Dictionary<string, Template> _themeBgCaches = [];
    private readonly Queue<string> _cacheNames = new();
    private ThemeConfig _themeConfig = ThemeConfig.Read();

    public enum ThemeType
    {
        /// <summary>The background is on the device.</summary>
        Enable,

        /// <summary>It would have to be downloaded.</summary>
        Download,

        /// <summary>The theme has none.</summary>
        Disable,
    }

    public ThemeAssetBean? GetTheme(int index) => _themeConfig.GetThemeAsset(index);

    public bool InCache(ThemeAssetBean? asset) => Cached(asset) is not null;

    public ThemeType GetThemeType(ThemeAssetBean? asset) =>
        asset is null ? ThemeType.Disable
        : AssetBundleManager.instance.Contain(asset.path) ? ThemeType.Enable
        : ThemeType.Download;

    /// <summary>Every theme has the same fallback.</summary>
    public int GetLocalIndex(int index) => _themeConfig.GetLocalIndex();

    /// <summary>Makes a theme's lasting background, hidden, if it or the fallback is cached.</summary>
    public void CreateTheme(int themeId) =>
        (Cached(GetTheme(themeId)) ?? Cached(GetTheme(GetLocalIndex(themeId))))?.Instantiate().Inactive();

    /// <summary>Loads a background ahead of need.</summary>
    public void CacheSceneTheme(int themeId)
    {
        var asset = GetTheme(themeId);
        if (!InCache(asset) && GetThemeType(asset) == ThemeType.Enable)
            Load(asset, null, null);
    }

    /// <summary>The first two callbacks may come on the download thread.</summary>
    public void Download(
        int themeId,
        Action<long, long, float>? downloadProgress,
        Action<bool>? downloadFinish,
        Action<float>? loadProgress,
        Action<Template?>? loadFinish)
    {
        var asset = GetTheme(themeId);
        AssetBundleManager.instance.Download(asset?.path ?? "", downloadProgress, success =>
        {
            downloadFinish?.Invoke(success);
            if (success)
                Loom.QueueOnMainThread(() => Load(asset, loadProgress, loadFinish));
        });
    }

    /// <summary>The start-up step that opens the bundle shared by all backgrounds.</summary>
    public void Load(Action? finish)
    {
        var timer = LoadTimer.Start(this, "load theme common");
        AssetBundleManager.instance.LoadAsync(Const.AssetBundle.Path.THEME_COMMON, _ =>
        {
            timer.End();
            finish?.Invoke();
        });
    }

    /// <summary>The start-up step of the very first launch, which leads straight on to the map.</summary>
    public void LoadFirstThemeAsset(Action? finish)
    {
        var asset = GetTheme(PlayerDataManager.levelInfo.unlockThemeIndex);
        if (GetThemeType(asset) == ThemeType.Enable)
            Load(asset, null, _ => finish?.Invoke());
        else
            finish?.Invoke();
    }

    internal void Adopt(ThemeConfig config) => _themeConfig = config;

    private Template? Cached(ThemeAssetBean? asset) =>
        asset is null ? null : _themeBgCaches.GetValueOrDefault(asset.prefab);

    private void Load(ThemeAssetBean? asset, Action<float>? progress, Action<Template?>? finish)
    {
        AssetBundleManager.instance.LoadAssetAsync<Template>(
            asset?.path, asset?.prefab, progress, OnLoaded, autoRelease: true);

        void OnLoaded(Template? template)
        {
            // Kept first: the last loading step may go straight on to the map, which must find it.
            if (asset is not null && template is not null)
                Keep(asset.prefab, template);

            finish?.Invoke(template);
        }
    }

    private void Keep(string name, Template template)
    {
        _cacheNames.Enqueue(name);
        if (_cacheNames.Count > CacheSize)
        {
            _themeBgCaches.Remove(_cacheNames.Dequeue());

            // A background's pictures are read as it is built, so those of one shown before stay with the resources.
            Resources.ReleaseUnused();
        }

        _themeBgCaches[name] = template;
    }
}
