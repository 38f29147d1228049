using Versewheel.Floor.Res;

namespace ResFramework;

// Downloading groups, one at a time: in the background from a queue, or on demand ahead of it.
public sealed partial class RemoteAssetBundle
{
    private readonly List<AssetGroupBean> _downloadGroupQueue = [];
    private GroupTransfer? _transfer;

    /// <summary>Works through the missing groups until they are done or the download is stopped.</summary>
    public void DownloadAllGroup(Action<string, bool>? onGroupAction)
    {
        if (HttpWebRequestDownload.instance.IsDownloading() || Locked(() => _transfer is { HasEnded: false }))
            Log.W(this, "Download all group error, already had task downing");
        else
            DownloadNextGroup(onGroupAction, after: null);
    }

    /// <summary>Downloads one group now, and ends the background run. Always finishes.</summary>
    /// <returns>Whether a download was started.</returns>
    public bool DownloadGroup(string groupName, Action<long, long, float>? progressAction, Action<bool>? finishAction)
    {
        if (Locked(() => _shouldDownloadGroupBeans.GetValueOrDefault(groupName)) is { } group)
        {
            Locked(() =>
            {
                StopDownload();
                return Prepare(group, progressAction, (_, success) => finishAction?.Invoke(success));
            }).Start();
            return true;
        }

        bool isPresent = ContainGroup(groupName);
        if (isPresent)
            Log.I(this, groupName + " group bean already download!");
        else
            Log.W(this, groupName + " group bean is null!");
        finishAction?.Invoke(isPresent);
        return false;
    }

    /// <summary>The group in transfer ends with failure, and the background run goes no further.</summary>
    public void StopDownload()
    {
        lock (_gate)
        {
            _transfer?.Stop();
            _transfer = null;
            HttpWebRequestDownload.instance.StopCurrentDownload();
        }
    }

    internal static bool IsDownloadable(AssetGroupBean group) =>
        group is { name.Length: > 0, assets.Length: > 0 } && group.assets.All(DataFolderNames.IsSafe);

    private void DownloadNextGroup(Action<string, bool>? onGroupAction, GroupTransfer? after)
    {
        GroupTransfer next;
        lock (_gate)
        {
            if (after is not null && after != _transfer)
                return;

            if (_downloadGroupQueue is not [var group, ..])
            {
                Log.I(this, "download group queue is empty, download finish!");
                return;
            }

            Log.I(this, "start download " + group.name);
            next = Prepare(group, null, (ended, success) =>
            {
                DownloadNextGroup(onGroupAction, ended);
                onGroupAction?.Invoke(group.name, success);
            });
        }

        next.Start();
    }

    private GroupTransfer Prepare(
        AssetGroupBean group, Action<long, long, float>? progress, Action<GroupTransfer, bool> finish)
    {
        string[] outdated = IsDownloadable(group) ? [.. group.assets.Distinct().Where(IsOutdated)] : [];
        return _transfer = new GroupTransfer(group, _url, _folder, _gate, outdated)
        {
            Progress = progress,
            Ended = (transfer, success) => finish(transfer, Locked(() => Conclude(transfer, group, success))),
        };
    }

    // A hashed name changes with its bytes. Any other file of an older version has to be fetched again.
    private bool IsOutdated(string file) =>
        !DownloadFolder.IsHashed(file) && _cache.Holding(file).Any(entry => entry.currentVersion != Version);

    private bool Conclude(GroupTransfer transfer, AssetGroupBean group, bool success)
    {
        _downloadGroupQueue.Remove(group);
        if (!success || !transfer.ReplaceOutdated())
            return false;

        Log.I(this, $"download {group.name} success");
        _shouldDownloadGroupBeans.Remove(group.name);
        Log.I(this, "Update cache useful file");
        Record(group);
        return true;
    }
}
