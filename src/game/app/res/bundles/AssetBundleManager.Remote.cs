namespace ResFramework;

// The sources, and the remote one's operations. Without it the questions answer no and the commands do nothing.
public sealed partial class AssetBundleManager
{
    /// <summary>Until this has run every name is unknown. With no address, <paramref name="remoteFinish"/> never runs.</summary>
    public void Init(string? baseUrl = "", string minResVersion = "", Action<bool>? remoteFinish = null) =>
        _assetBundleConfig ??= new AssetBundleConfig();

    public bool CanDownload(string groupName) => false;

    public int GetDownloadCount() => 0;

    public string? GetFirstAssetPath(string groupName) => null;

    public bool IsRemoteFinished() => false;

    public bool IsRemoteUseCache() => false;

    public bool InitRemoteCache() => false;

    /// <summary>Always finishes, possibly on the download thread. Progress is bytes done, bytes in all, and their ratio.</summary>
    public void Download(string groupName, Action<long, long, float>? progress, Action<bool>? finish) => finish?.Invoke(false);

    public void DownloadAllRemote(Action<string, bool>? onGroup)
    {
    }

    public void StopDownload() => Log.I(this, "Stop download");

    public void RegisterGroupBean(string groupName, string assetName, long byteCount)
    {
    }
}
