using ICSharpCode.SharpZipLib.Zip;
using Versewheel.Floor.Res;

namespace Versewheel.Levels;

// The archive and its unpacked folder, named after the address's last segment. A name that is not an archive's, or
// that could reach outside the data folder or onto the game's own files there, gets no file at all.
public sealed partial class LevelConfigHelper
{
    public const string LEVEL_CONFIG_FILE = "level_config.json";

    private const string ArchiveSuffix = ".zip";

    public void DownloadLevel(string url)
    {
        Log.I(this, "levelConfig 开始下载 download version code：" + _activeConfig?.versionCode);
        _url = url;
        DownloadLevelConfig(url, null, success => DownloadFinish(success, url));
    }

    /// <param name="finishAction">Runs on the main thread.</param>
    public void DownloadLevelConfig(string url, Action<long, long, float>? progressAction, Action<bool> finishAction)
    {
        if (GetFilePathFormUrl(url, removeSuffix: false) is not { } archive
            || GetFilePathFormUrl(url, removeSuffix: true) is null)
        {
            Log.W(this, "levelConfig refuses the archive name of " + url);
            finishAction(false);
            return;
        }

        HttpWebRequestDownload.instance.Download(new DownloadItem(
            url,
            archive,
            FileMode.Create,
            progressAction,
            success => Loom.QueueOnMainThread(() => finishAction(success))));
    }

    public void DownloadFinish(bool success, string url)
    {
        Log.I(this, "levelConfig 下载{0} version Code:{1}", success ? "成功" : "失败", _activeConfig?.versionCode);
        if (url != _activeConfig?.url)
            return;

        if (success)
            UnZip(url, this);
        else
            RemoveConfigCache(url);
    }

    /// <summary>Ends in the callback's <c>OnFinished</c>, with false for a missing or unreadable archive.</summary>
    public void UnZip(string url, ZipUtility.UnzipCallback unzipCallback)
    {
        string? folder = GetFilePathFormUrl(url, removeSuffix: true);
        byte[]? bytes = folder is null ? null : ReadArchive(GetFilePathFormUrl(url, removeSuffix: false));
        ZipUtility.UnzipFile(bytes, folder, null, unzipCallback);
    }

    /// <summary>An entry is written only under a name that is safe for one from a server.</summary>
    public override bool OnPreUnzip(ZipEntry entry) =>
        GetFilePathFormUrl(_url, removeSuffix: true) is { } folder
        && DataFolderNames.IsSafe(Path.GetFileName(folder), entry);

    public override void OnFinished(bool result)
    {
        Log.I(this, "levelConfig end unzip {0}, status:{1}", Time.Real, result);
        if (result && GetFilePathFormUrl(_url, removeSuffix: false) is { } archive && File.Exists(archive))
            UnZipFinished();

        // What a failed unpacking wrote would be merged, with no download, for the next descriptor of that address.
        if (!result && GetFilePathFormUrl(_url, removeSuffix: true) is { } folder)
            Attempt(() => FileUtil.DeleteDirectory(folder));
    }

    public void UnZipFinished()
    {
        if (_activeConfig is not { } active)
            return;

        if (!ShouldApplyLevelConfig(active.levelStart, active.levelEnd))
        {
            Log.I(this, "levelConfig 不更新关卡 version code：" + active.versionCode);
            return;
        }

        LoadCardSprites(active.url);
        Log.I(this, "levelConfig 尝试 更新 level version code：" + active.versionCode);
        LoadThemeBeans(active.url);
        Manager.TryMergeAfterDownloadFinished(active);
    }

    /// <summary>
    /// Forgets a descriptor: its archive, and the cached text. The unpacked folder stays for a later one.
    /// </summary>
    public void RemoveConfigCache(string url)
    {
        DeleteFile(url);
        Manager.ClearLevelConfigCache();
    }

    public void DeleteFile(string url)
    {
        if (string.IsNullOrEmpty(url)
            || GetFilePathFormUrl(url, removeSuffix: false) is not { } archive
            || !File.Exists(archive))
        {
            return;
        }

        Log.I(this, "levelConfig deleteFile.." + archive);
        Attempt(() => File.Delete(archive));
    }

    /// <summary>Null unless the address ends in an archive's name and both it and the folder's name are safe.</summary>
    public string? GetFilePathFormUrl(string? url, bool removeSuffix)
    {
        string archive = (url ?? "").Split('/')[^1];
        if (!archive.EndsWith(ArchiveSuffix, StringComparison.Ordinal)
            && !archive.EndsWith(ArchiveSuffix.ToUpperInvariant(), StringComparison.Ordinal))
            return null;

        // Only the suffix is cut, so that the folder can never take the archive's path, nor another archive's.
        string folder = archive[..^ArchiveSuffix.Length];
        return DataFolderNames.IsSafe(archive) && DataFolderNames.IsSafe(folder)
            ? Path.Combine(Device.DataFolder, removeSuffix ? folder : archive)
            : null;
    }

    public string? GetLevelConfigPath(string? url) =>
        GetFilePathFormUrl(url, removeSuffix: true) is { } folder ? Path.Combine(folder, LEVEL_CONFIG_FILE) : null;

    /// <summary>Downloads the active descriptor's archive once that many seconds of game time are over.</summary>
    public void DelayDownload(float time)
    {
        Log.I(this, "levelConfig 开始 延迟：{0}s 下载", time);
        Loom.QueueOnMainThread(() =>
        {
            if (_activeConfig is { } active)
                DownloadLevel(active.url);
        }, time);
    }

    private byte[]? ReadArchive(string? path)
    {
        byte[]? bytes = null;
        if (path is not null && File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.W(this, "levelConfig file error: " + fault.Message);
        }
    }

    private void LoadCardSprites(string url)
    {
        if (GetFilePathFormUrl(url, removeSuffix: true) is { } folder)
            Manager.LoadAllCardSprite(folder);
    }
}
