/*
 * Runs a download into a temporary path and moves the result over the target once the transfer
 * reports success. Execute hands DownloadFile the temporary name and puts OnSuccess and OnFailed
 * in front of the caller's callbacks. Cancelling leaves the temporary file in place, so a new
 * instance in FileMode.Append can continue it.
 */
namespace BaseFramework;

/// <summary>A download that can be called off, and that replaces its target only when it is whole.</summary>
public sealed class HttpClientDownload(
    string url_, string fileName_, FileMode fileMode_, Action<long, long, float>? onProgressAction_,
    Action? onSuccessAction_, Action? onFailedAction_, Action? onCancelAction_, Action<bool>? onFinishAction_)
{
    public const string TEMP_FILE = DownloadItem.TEMP_FILE;

    /// <summary>How many failures are answered with another try.</summary>
    public const int MAX_FAIL_COUNT = 0;

    private readonly CancellationTokenSource cancellationTokenSource_ = new();
    private int failedCount_;

    private string tempFileName_ => fileName_ + TEMP_FILE;

    public static HttpClientDownload Create(
        string url, string fileName, FileMode fileMode, Action<long, long, float>? onProgress = null,
        Action? onSuccess = null, Action? onFailed = null, Action? onCancel = null, Action<bool>? onFinish = null) =>
        new(url, fileName, fileMode, onProgress, onSuccess, onFailed, onCancel, onFinish);

    public void Execute() => _ = HttpClientUtil.DownloadFile(
        url_, tempFileName_, fileMode_, cancellationTokenSource_.Token,
        onProgressAction_, OnSuccess, OnFailed, onCancelAction_, onFinishAction_);

    public void Cancel() => cancellationTokenSource_.Cancel();

    private void OnSuccess()
    {
        if (!File.Exists(tempFileName_))
            return;

        // An IOException or UnauthorizedAccessException from this move reaches DownloadFile, which
        // then reports the download as failed.
        File.Move(tempFileName_, fileName_, overwrite: true);
        onSuccessAction_?.Invoke();
    }

    private void OnFailed()
    {
        // With a limit of 0 the first failure makes the count 1, so it is reported at once without
        // another try.
        if (++failedCount_ > MAX_FAIL_COUNT)
        {
            onFailedAction_?.Invoke();
            return;
        }

        Log.W(HttpClientUtil.TAG, "Download failed! auto retry {0}", failedCount_);
        Execute();
    }
}
