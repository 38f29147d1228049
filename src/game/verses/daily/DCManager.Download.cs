/*
 * Downloads a month's bundle, reads it and reports the result on the main thread. Each request
 * takes a new serial, and a step goes on only while its serial is the latest. That check is
 * repeated after each hop, because a newer request can arrive while a step is queued or delayed.
 * The stored callback belongs to the newest request.
 */
using ResFramework;

namespace Versewheel.Verses.Daily;

// Fetching a month's bundle. A later request supersedes an earlier one, whose report is then dropped.
public sealed partial class DCManager
{
    private const float FailureDelay = 1;

    private Action<bool>? downloadFinish_;
    private int _downloadSerial;
    /// <summary>
    /// Volatile, because the bundle's callback clears it before handing over to the main thread.
    /// </summary>
    private volatile bool _isDownloading;

    public bool IsDownloading => _isDownloading;

    public void Download(int targetMonth, Action<long, long, float>? downloadProgress, Action<bool>? downloadFinish)
    {
        downloadFinish_ = downloadFinish;
        _isDownloading = true;
        int serial = Interlocked.Increment(ref _downloadSerial);
        bool IsLatest() => Volatile.Read(ref _downloadSerial) == serial;

        AssetBundleManager.instance.Download(
            GetAssetBundleName(targetMonth),
            (current, total, progress) =>
            {
                if (IsLatest())
                    downloadProgress?.Invoke(current, total, progress);
            },
            success =>
            {
                if (!IsLatest())
                    return;

                // Cleared before the report, so after a failure a new request can start during the
                // delay; it then drops the old report.
                _isDownloading = false;
                Loom.QueueOnMainThread(() => EndDownload(targetMonth, success, serial));
            });
    }

    private void EndDownload(int targetMonth, bool success, int serial)
    {
        if (Volatile.Read(ref _downloadSerial) != serial)
            return;

        if (!success)
        {
            // Failure is reported only after the delay, success at once.
            TaskHelper.Create<FrameTask>().Delay(FailureDelay).Do(() => Report(false, serial)).Execute();
            return;
        }

        // Read before reporting, so the listener can already find the month's data.
        Load(targetMonth);
        Report(true, serial);
        // The other remote assets are asked for only after this month has arrived and been
        // reported.
        RemoteResDownloadManager.instance.DownloadAssetBackground(true, 0);
    }

    private void Report(bool success, int serial)
    {
        if (Volatile.Read(ref _downloadSerial) == serial)
            downloadFinish_?.Invoke(success);
    }
}
