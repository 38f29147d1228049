namespace BaseFramework;

/// <summary>One file for <see cref="HttpWebRequestDownload"/>. Its callbacks run on the download thread.</summary>
public sealed class DownloadItem(
    string url, string fileName, FileMode fileMode,
    Action<long, long, float>? progressAction = null, Action<bool>? finishAction = null)
{
    public const string TEMP_FILE = ".temp";

    public string url { get; } = url;

    public string fileName { get; } = fileName;

    /// <summary>Append keeps a finished file and resumes a partial one; create starts afresh.</summary>
    public FileMode fileMode { get; } = fileMode is FileMode.Create or FileMode.Append
        ? fileMode
        : throw new NotSupportedException("not support file mode {0}".Format(fileMode));

    /// <summary>Told the bytes written, the bytes in all, and their ratio.</summary>
    public Action<long, long, float>? onProgressAction { get; } = progressAction;

    /// <summary>Told, exactly once, whether the file is now in place.</summary>
    public Action<bool>? onFinishAction { get; } = finishAction;

    /// <summary>
    /// The most that the whole file may hold, for a caller that knows its size; the downloader's own cap bounds it too.
    /// </summary>
    public long maxBytes { get; init; } = long.MaxValue;

    /// <summary>Whether the outcome has been reported.</summary>
    public bool result { get; internal set; }

    public string tempFileName => fileName + TEMP_FILE;
}
