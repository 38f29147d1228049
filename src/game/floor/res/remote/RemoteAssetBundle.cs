using Versewheel.Floor.Res;

namespace ResFramework;

/// <summary>
/// The groups of the asset server. A name is present only once its whole group has been downloaded. Downloads report
/// on their own thread, so all state is under one lock, and no caller's callback runs inside it.
/// </summary>
public sealed partial class RemoteAssetBundle : IAssetBundle
{
    public const string REMOTE_CONFIG_NAME = "config.json";
    public const string CACHE_FILE_NAME = "cache.json";

    private readonly Lock _gate = new();
    private readonly string _url;
    private readonly DownloadFolder _folder = new();
    private readonly GroupCache _cache;

    /// <summary>Reads what is already downloaded, and asks the server for its configuration.</summary>
    /// <param name="finishAction">Runs once, on the main thread, unless the address is empty.</param>
    public RemoteAssetBundle(string baseUrl, string minResVersion, Action<bool>? finishAction)
    {
        _url = baseUrl;
        _cache = new GroupCache(_folder, minResVersion);
        FetchConfig(finishAction);
    }

    public bool ContainGroup(string? groupName) => Locked(() => _cache.Usable(groupName) is not null);

    public bool ContainAssetBundle(string? assetBundleName) =>
        GetCacheGroupByAssetBundleName(assetBundleName) is not null;

    public CacheAssetGroupBean? GetCacheGroupByAssetBundleName(string? assetBundleName) =>
        Locked(() => _cache.Holding(assetBundleName).FirstOrDefault());

    /// <summary>The record's entry, usable or not.</summary>
    public CacheAssetGroupBean? GetCacheGroupBean(string? groupName) => Locked(() => _cache.Recorded(groupName));

    public override bool Contain(string? assetName) => ContainGroup(assetName) || ContainAssetBundle(assetName);

    public override string GetFullName(string assetName) =>
        Locked(() => _cache.Usable(assetName)?.assets[0]) ?? (ContainAssetBundle(assetName) ? assetName : "");

    public override string GetFullPath(string assetName) =>
        GetFullName(assetName) is { Length: > 0 } file ? _folder.PathOf(file) : "";

    public override string[]? GetAllDependencies(string assetName)
    {
        var holder = GetCacheGroupByAssetBundleName(assetName);
        if (holder is not null && holder.assets[0] != assetName)
            return null;

        return (holder ?? Locked(() => _cache.Usable(assetName)))?.assets is [_, _, ..] files ? files[1..] : null;
    }

    /// <summary>
    /// Adopts a file that other code has put in the data folder. A usable group of that name is left as it is.
    /// </summary>
    public void RegisterGroupBean(string groupName, string assetName, long byteCount)
    {
        lock (_gate)
        {
            if (_remoteConfigBean is not null && _cache.Usable(groupName) is null && DataFolderNames.IsSafe(assetName))
                Record(new AssetGroupBean { name = groupName, totalSize = byteCount, assets = [assetName] });
        }
    }

    private void Record(AssetGroupBean group) => _cache.Put(new CacheAssetGroupBean
    {
        name = group.name,
        totalSize = group.totalSize,
        assets = [.. group.assets],
        currentVersion = Version,
    });

    private T Locked<T>(Func<T> read)
    {
        lock (_gate)
            return read();
    }
}
