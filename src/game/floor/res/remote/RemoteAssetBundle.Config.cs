using Versewheel.Floor.Res;

namespace ResFramework;

// Fetching the server's configuration, and working out from it which groups are missing.
public sealed partial class RemoteAssetBundle
{
    private readonly OrderedDictionary<string, AssetGroupBean> _remoteAssetGroupBeans = [];
    private readonly Dictionary<string, AssetGroupBean> _shouldDownloadGroupBeans = [];
    private AssetBundleConfigBean? _remoteConfigBean;
    private bool _isConfigInited;
    private bool _isLocalConfig;

    public bool IsConfigInited => Locked(() => _isConfigInited);

    /// <summary>Whether the configuration came from the stored copy and not from the server.</summary>
    public bool IsUseLocalCache => Locked(() => _isLocalConfig);

    private string Version => _remoteConfigBean?.version ?? "";

    public override bool CanDownload(string assetName) =>
        Locked(() => _shouldDownloadGroupBeans.ContainsKey(assetName));

    public int GetDownloadCount() => Locked(() => _shouldDownloadGroupBeans.Count);

    /// <summary>The main file of one of the configuration's groups; empty when it has none that may be used.</summary>
    public string GetFirstAssetPath(string groupName) => Locked(() =>
        _remoteAssetGroupBeans.GetValueOrDefault(groupName)?.assets is [var main, ..]
            && DataFolderNames.IsSafe(main) ? main : "");

    /// <summary>Applies the configuration that was last fetched.</summary>
    /// <returns>Whether there was one, readable or not.</returns>
    public bool InitCacheConfig()
    {
        lock (_gate)
        {
            if (_folder.Read(REMOTE_CONFIG_NAME) is not { } text)
            {
                Log.W(this, "local cache config file not exists!");
                return false;
            }

            Log.I(this, "start load local cache config...");
            _isLocalConfig = true;
            if (ParseRemoteConfigBean(text))
                InitConfig();
            return true;
        }
    }

    private void FetchConfig(Action<bool>? finishAction)
    {
        if (string.IsNullOrEmpty(_url))
        {
            Log.W(this, "remote base url is null!");
            return;
        }

        Log.I(this, "start load remote config...");
        HttpWebRequestCurl.instance.CString(_url + REMOTE_CONFIG_NAME, reply =>
        {
            bool isApplied = Locked(() => Accept(reply));
            finishAction?.Invoke(isApplied);
        });
    }

    private bool Accept(string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            Log.W(this, "Local remote config fail!");
            return false;
        }

        Log.I(this, "Local remote config finish");
        if (!ParseRemoteConfigBean(reply) || !InitConfig())
            return false;

        _isLocalConfig = false;
        return true;
    }

    private bool ParseRemoteConfigBean(string text)
    {
        if (text.Length == 0)
        {
            Log.W(this, "parse remote config fail, remote str is null!");
            return false;
        }

        var config = DownloadFolder.Parse(text, RemoteJson.Default.AssetBundleConfigBean);
        var groups = config?.assetGroups?.OfType<AssetGroupBean>().ToList() ?? [];
        if (_folder.Read(REMOTE_CONFIG_NAME) is { } last
            && DownloadFolder.Parse(last, RemoteJson.Default.AssetBundleConfigBean)?.version != config?.version)
            DropUnfinished(groups);

        Log.I(this, "update cache file");
        _folder.Write(REMOTE_CONFIG_NAME, text);
        if (groups.Count == 0)
        {
            Log.W(this, "parse remote config fail, _remoteConfigBean or assetGroups is null!");
            return false;
        }

        _remoteConfigBean = config;
        foreach (var group in groups)
            _remoteAssetGroupBeans[group.name] = group;
        Log.I(this, "parse remote config success");
        return true;
    }

    // A name without a hash does not tell which version its bytes are of, so an earlier version's cannot be resumed.
    private void DropUnfinished(List<AssetGroupBean> groups)
    {
        var files = groups.Where(IsDownloadable).SelectMany(group => group.assets);
        foreach (string file in files.Where(file => !DownloadFolder.IsHashed(file)))
        {
            _folder.DeleteUnfinished(file);
            if (!_cache.Holding(file).Any())
                _folder.Delete(file);
        }
    }

    private bool InitConfig()
    {
        if (_isConfigInited)
        {
            Log.W(this, "already init config!");
            return false;
        }

        _isConfigInited = true;
        foreach (var group in _remoteAssetGroupBeans.Values)
        {
            if (_cache.Usable(group.name)?.currentVersion == Version)
                continue;

            _shouldDownloadGroupBeans[group.name] = group;
            _downloadGroupQueue.Add(group);
        }

        return true;
    }
}
