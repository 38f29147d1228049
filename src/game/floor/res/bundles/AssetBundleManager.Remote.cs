namespace ResFramework;

// The sources, and the remote one's operations. Without it the questions answer no and the commands do nothing.
public sealed partial class AssetBundleManager
{
    private RemoteAssetBundle? Remote => _assetBundleConfig?.Remote;

    /// <summary>
    /// Until this has run every name is unknown. With no address, <paramref name="remoteFinish"/> never runs.
    /// </summary>
    public void Init(string? baseUrl = "", string minResVersion = "", Action<bool>? remoteFinish = null)
    {
        _assetBundleConfig ??= new AssetBundleConfig();
        if (!string.IsNullOrEmpty(baseUrl))
            _assetBundleConfig.Remote = new RemoteAssetBundle(baseUrl, minResVersion, remoteFinish);
    }

    public bool CanDownload(string groupName) => Remote?.CanDownload(groupName) ?? false;

    public int GetDownloadCount() => Remote?.GetDownloadCount() ?? 0;

    public string? GetFirstAssetPath(string groupName) => Remote?.GetFirstAssetPath(groupName);

    public bool IsRemoteFinished() => Remote?.IsConfigInited ?? false;

    public bool IsRemoteUseCache() => Remote?.IsUseLocalCache ?? false;

    public bool InitRemoteCache() => Remote?.InitCacheConfig() ?? false;

    /// <summary>
    /// Always finishes, possibly on the download thread. Progress is bytes done, bytes in all, and their ratio.
    /// </summary>
    public void Download(string groupName, Action<long, long, float>? progress, Action<bool>? finish)
    {
        if (Remote is null)
            finish?.Invoke(false);
        else
            Remote.DownloadGroup(groupName, progress, finish);
    }

    public void DownloadAllRemote(Action<string, bool>? onGroup) => Remote?.DownloadAllGroup(onGroup);

    public void StopDownload()
    {
        Log.I(this, "Stop download");
        Remote?.StopDownload();
    }

    public void RegisterGroupBean(string groupName, string assetName, long byteCount) =>
        Remote?.RegisterGroupBean(groupName, assetName, byteCount);
}
