/*
 * Turns a reply's body into a string or a file and tells the caller through callbacks.
 * DownloadAsFileAsync checks its arguments, lets Write copy the stream, and then makes one outcome
 * call followed by onFinish. Cancellation is turned into an outcome here, while file and network
 * errors pass up without a callback, for DownloadFile to report.
 */
using System.Net.Http;
using System.Threading.Tasks;

namespace BaseFramework;

/// <summary>Reads a reply's body as text or into a file.</summary>
public static class HttpContentExtension
{
    public const string TAG = HttpClientUtil.TAG;

    private const string Label = "[DownloadAsFileAsync]";

    private static readonly PerLaunch<int> BufferSize = new(() => 16384);

    public static int STREAM_BUFFER_SIZE
    {
        get => BufferSize.Value;
        set => BufferSize.Value = value;
    }

    /// <summary>The body is in memory by now, so the token has nothing to cancel.</summary>
    public static async Task CString(this HttpContent? content, CancellationToken token, Action<string?>? callback)
    {
        if (content is null)
        {
            Log.W(TAG, "[CString] HttpContent is null");
            callback?.Invoke(null);
            return;
        }

        string text = await content.ReadAsStringAsync(CancellationToken.None).ConfigureAwait(false);
        LogFinish();
        callback?.Invoke(text);
    }

    /// <summary>Writes a whole resource into a file. Appending skips as much of it as the file already holds.</summary>
    public static async Task DownloadAsFileAsync(
        this HttpContent? content, string? fileName, FileMode fileMode, CancellationToken token,
        Action<long, long, float>? onProgress = null, Action? onSuccess = null, Action? onFailed = null,
        Action? onCancel = null, Action<bool>? onFinish = null)
    {
        var (outcome, succeeded) = (onFailed, false);
        try
        {
            if (content is null)
                Log.W(TAG, $"{Label} HttpContent is null");
            else if (fileName.IsNullOrEmpty())
                Log.W(TAG, $"{Label} filename is null");
            else if (fileMode is not (FileMode.Create or FileMode.Append))
                Log.W(TAG, $"{Label} not support file mode {fileMode}");
            else
            {
                // The end of the launch also stops the copy; if the caller's own token is not
                // cancelled by then, that ends in onFailed, not onCancel.
                using var stop = CancellationTokenSource.CreateLinkedTokenSource(token, Stage.Current.Lifetime);
                await Write(content, Path.GetFullPath(fileName), fileMode, onProgress, stop.Token)
                    .ConfigureAwait(false);
                LogFinish();
                (outcome, succeeded) = (onSuccess, true);
            }
        }
        catch (OperationCanceledException)
        {
            Log.W(TAG, $"{Label} cancel by {HttpClientUtil.CancelCause(token)}");
            outcome = token.IsCancellationRequested ? onCancel : onFailed;
        }

        outcome?.Invoke();
        onFinish?.Invoke(succeeded);
    }

    private static async Task Write(
        HttpContent content, string path, FileMode mode, Action<long, long, float>? onProgress, CancellationToken token)
    {
        if (content.Headers.ContentLength is null)
            Log.W(TAG, $"{Label} {path} content length is zone");
        // An undeclared length counts as 2147483647 bytes, so progress stays near zero: 1 MiB
        // gives about 0.0005.
        long total = content.Headers.ContentLength ?? int.MaxValue;
        // A file longer than the resource cannot be its beginning, so it is written anew. One of
        // equal length is kept, and the whole body is skipped.
        bool isStale = mode == FileMode.Append && File.Exists(path) && new FileInfo(path).Length > total;
        if (isStale)
            Log.W(TAG, $"{Label} {path} content length less than original file, auto rewrite file");

        using var body = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        FileUtil.CreateParentDirectory(path);
        // Append opens at the end, so Position starts at the bytes already held; Create empties
        // the file, so nothing is skipped.
        using var file = new FileStream(path, isStale ? FileMode.Create : mode, FileAccess.Write);
        Report(isStale ? 0 : total);

        // Read once per file, so a new STREAM_BUFFER_SIZE takes effect with the next download.
        byte[] buffer = new byte[STREAM_BUFFER_SIZE];
        long toSkip = file.Length;
        for (int count; (count = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0;)
        {
            // The body must start at byte 0 of the resource. With 20000 bytes held and full reads
            // of 16384, the first piece is skipped whole, leaving 3616; the second skips those and
            // writes 12768.
            int skipped = (int)Math.Min(toSkip, count);
            toSkip -= skipped;
            if (skipped == count)
                continue;

            await file.WriteAsync(buffer.AsMemory(skipped..count), token).ConfigureAwait(false);
            Report(total);
        }

        void Report(long of) => onProgress?.Invoke(file.Position, of, of > 0 ? (float)file.Position / of : 0);
    }

    private static void LogFinish() => Log.I(TAG, "finish invoke thread id:{0}", Environment.CurrentManagedThreadId);
}
