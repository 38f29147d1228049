namespace ResFramework;

/// <summary>
/// Opens bundles by name, built in or downloaded, and keeps each open while anyone holds it. Assets stay usable after
/// their bundle closes, so <c>unloadAllLoadedObjects</c> only says that the caller has finished with them.
/// </summary>
public sealed partial class AssetBundleManager : Singleton<AssetBundleManager>
{
    private readonly Dictionary<string, AssetBundleUnit> _caches = [];
    private AssetBundleConfig? _assetBundleConfig;

    /// <summary>Unlike the loads, this minds the name's case.</summary>
    public bool Contain(string? name) => _assetBundleConfig?.SourceOf(name) is not null;

    /// <returns>Null when no source knows the path.</returns>
    public AssetBundleUnit? Load(string? path)
    {
        var unit = GetAssetBundleUnit(path?.ToLowerInvariant());
        unit?.Load();
        return unit;
    }

    public void LoadAsync(string? path, Action<AssetBundleUnit?>? finish)
    {
        if (GetAssetBundleUnit(path?.ToLowerInvariant()) is { } unit)
            unit.LoadAsync(isRoot: true, () => finish?.Invoke(unit));
        else
            finish?.Invoke(null);
    }

    public T? LoadAsset<T>(string? path, string? name, bool autoRelease = false, bool unloadAllLoadedObjects = false)
        where T : class
    {
        if (Load(path) is not { } unit)
            return null;

        var asset = unit.LoadAsset<T>(name);
        if (autoRelease)
            Release(unit, unloadAllLoadedObjects);
        return asset;
    }

    /// <summary>Always finishes, with null when the bundle or the asset is missing.</summary>
    public void LoadAssetAsync<T>(
        string? path,
        string? name,
        Action<float>? progress,
        Action<T?>? finish,
        bool autoRelease = false,
        bool unloadAllLoadedObjects = false)
        where T : class => LoadAsync(path, unit =>
        {
            if (unit is null)
            {
                finish?.Invoke(null);
                return;
            }

            unit.LoadAssetAsync<T>(name, progress, asset =>
            {
                finish?.Invoke(asset);
                if (autoRelease)
                    Release(unit, unloadAllLoadedObjects);
            });
        });

    public void Release(AssetBundleUnit? unit, bool unloadAllLoadedObjects = false)
    {
        if (unit is null)
        {
            Log.W(this, "Release asset bundle is null!");
            return;
        }

        // The list is already transitive: going on into each dependency's own would release some twice.
        foreach (var dependency in unit.dependencies ?? [])
            LetGo(dependency, false);
        LetGo(unit, unloadAllLoadedObjects);
    }

    /// <summary>By file name, not by the name that it was loaded with.</summary>
    public void Release(string name, bool unloadAllLoadedObjects = false)
    {
        if (GetUnitFormCache(name) is { } unit)
            Release(unit, unloadAllLoadedObjects);
    }

    public void Unload(AssetBundleUnit? unit, bool unloadAllLoadedObjects = false)
    {
        if (unit is null)
        {
            Log.W(this, "Unload asset bundle is null!");
            return;
        }

        if (GetUnitFormCache(unit.name) == unit)
            _caches.Remove(unit.name);
        unit.Close();
        Log.I(this, "unload " + unit.name);
    }

    public override void OnSingletonDestroy()
    {
        base.OnSingletonDestroy();
        foreach (var unit in _caches.Values.ToArray())
            Unload(unit, true);
    }

    internal AssetBundleUnit? GetUnitFormCache(string name) => _caches.GetValueOrDefault(name);

    private void LetGo(AssetBundleUnit unit, bool unloadAllLoadedObjects)
    {
        if (--unit.referenceCount <= 0)
            Unload(unit, unloadAllLoadedObjects);
    }

    private AssetBundleUnit? GetAssetBundleUnit(string? name)
    {
        if (name is null || _assetBundleConfig?.SourceOf(name)?.GetFullName(name) is not { Length: > 0 } file)
            return null;

        var unit = GetUnitFormCache(file) ?? CreateUnit(file);
        unit.dependencies ??= CreateDependencies(file);
        return unit;
    }

    private AssetBundleUnit CreateUnit(string name) =>
        _caches[name] = new AssetBundleUnit(name, _assetBundleConfig?.SourceOf(name)?.GetFullPath(name));

    // A downloaded group may list its main file twice, and a unit that needed itself would wait for ever.
    private List<AssetBundleUnit>? CreateDependencies(string name) =>
        _assetBundleConfig?.SourceOf(name)?.GetAllDependencies(name) is { Length: > 0 } files
            ? [.. files.Except([name]).Select(file => GetUnitFormCache(file) ?? CreateUnit(file))]
            : null;
}
