namespace ResFramework;

/// <summary>One attempt at a group: its files in turn, each resumed where an earlier attempt left it.</summary>
/// <param name="gate">The source's lock, under which a stop and the start of the next file exclude each other.</param>
/// <param name="outdated">Files that are in use. Their replacements are fetched beside them.</param>
internal sealed class GroupTransfer(
    AssetGroupBean group, string url, DownloadFolder folder, Lock gate, string[] outdated)
{
    private readonly Queue<string> _currentGroupAssetBundles = new(group.assets);
    private long _doneBytes;

    public Action<long, long, float>? Progress { get; init; }

    /// <summary>Runs exactly once, outside the lock.</summary>
    public required Action<GroupTransfer, bool> Ended { get; init; }

    public bool IsStopped { get; private set; }

    // The files may hold together no more than the group claims; a group that claims nothing is held to the cap alone.
    private long Unclaimed => group.totalSize > 0 ? group.totalSize - _doneBytes : long.MaxValue;

    public bool HasEnded { get; private set; }

    public void Start()
    {
        if (!RemoteAssetBundle.IsDownloadable(group))
        {
            Log.W(this, group is { name.Length: > 0, assets.Length: > 0 }
                ? $"download {group.name} refused, it names a file that is not its to write"
                : "download group is null");
            End(false);
            return;
        }

        Log.I(this, $"create {group.name} inner asset bundle queue");
        Continue();
    }

    public void Stop() => IsStopped = true;

    public bool ReplaceOutdated() => outdated.All(folder.Replace);

    private void Continue()
    {
        if (!_currentGroupAssetBundles.TryDequeue(out string? file))
        {
            Log.I(this, $"download {group.name} asset bundle queue is empty");
            Log.I(this, $"download {group.name} finish");
            End(true);
        }
        else if (!Fetch(file))
        {
            End(false);
        }
    }

    private bool Fetch(string file)
    {
        string label = $"download [{group.name}]-[{file}]";
        string target = folder.PathOf(outdated.Contains(file) ? file + DownloadFolder.Replacement : file);
        long length = 0;
        lock (gate)
        {
            // Starting a file now would cut off the download that has taken this one's place.
            if (IsStopped)
                return false;

            Log.I(this, "start " + label);
            HttpWebRequestDownload.instance.Download(
                new DownloadItem(url + file, target, FileMode.Append, OnProgress, OnFinished) { maxBytes = Unclaimed });
            return true;
        }

        void OnProgress(long written, long fileTotal, float fraction)
        {
            length = written;
            long done = _doneBytes + written;
            Progress?.Invoke(done, group.totalSize, group.totalSize > 0 ? (float)done / group.totalSize : 0);
        }

        void OnFinished(bool success)
        {
            if (!success)
            {
                Log.W(this, label + " failed");
                End(false);
                return;
            }

            Log.I(this, label + " success");
            _doneBytes += length;
            Continue();
        }
    }

    private void End(bool success)
    {
        lock (gate)
            HasEnded = true;
        Ended(this, success);
    }
}
