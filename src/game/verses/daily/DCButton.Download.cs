/*
 * Fetches the current month of the daily challenge and goes on with the button's normal click once
 * that month can be read. StartDownload begins at once on Wi-Fi and otherwise asks in a dialog; a
 * confirmed question, like a retry, leads to DoDownload, which shows the bar and hands its
 * callbacks to Daily. Those callbacks are queued onto the main thread before they touch the
 * labels. EndDownload clears the progress display and either continues the click or opens the
 * error dialog.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Ask = Versewheel.Floor.Data.Constants.Const.Analytics.DailyDownload;
using Failed = Versewheel.Floor.Data.Constants.Const.Analytics.DailyDownloadFail;

namespace Versewheel.Verses.Daily;

// Fetching the month on demand, with its progress and speed, and a way to try again.
public sealed partial class DCButton
{
    private const float BarMoveTime = 0.5f;

    private bool _isDownloading;
    private long _current;
    /// <summary>
    /// The byte count at the previous speed tick, which UpdateSpeed subtracts from _current.
    /// </summary>
    private long _last;
    private string _progress = "0KB/12M";
    private Routine? _speedTick;

    public void StartDownload()
    {
        if (NetworkUtil.IsWifi())
        {
            DoDownload();
            return;
        }

        AnalyticsUtil.LogEvent(Ask.DLG_DAILY_DOWNLOAD, Ask.KEY_SHOW);
        DialogManager.instance.Open<DownloadTipsDialog>(Const.Dialog.DOWN_TIPS, dialog =>
        {
            dialog.SetTipsKey("dlg_download_daily");
            dialog.onDownloadClick += Download;
            dialog.onLaterClick += () => AnalyticsUtil.LogEvent(Ask.DLG_DAILY_DOWNLOAD, Ask.KEY_CLICK_BTN_LATER);
        });
    }

    public void Download()
    {
        AnalyticsUtil.LogEvent(Ask.DLG_DAILY_DOWNLOAD, Ask.KEY_CLICK_BTN_DOWNLOAD);
        DoDownload();
    }

    public void ReDownload()
    {
        AnalyticsUtil.LogEvent(Failed.DLG_DAILY_DOWNLOAD_FAIL, Failed.KEY_CLICK_BTN_DOWNLOAD);
        DoDownload();
    }

    public void DoDownload()
    {
        _isDownloading = true;
        downloadTransform.Active = true;
        // A tick left running would share _last with the new one, and each would then show only
        // part of the speed.
        _speedTick?.Stop();
        _speedTick = Repeat(0, 1, UpdateSpeed);
        Daily.Download(Daily.currentMonth, OnUpdateProgress, DownloadFinish);
    }

    /// <summary>May be called from any thread.</summary>
    public void OnUpdateProgress(long current, long total, float progress) => OnMainThread(() =>
    {
        _current = current;
        _progress = $"{ByteUtil.SizeSuffix(current)}/{ByteUtil.SizeSuffix(total)}";
        progressFillBar.UpdateProgress(progress, BarMoveTime, 0, text: null);
        progressText.Text = _progress;
    });

    public void UpdateSpeed()
    {
        // Ticks come one second apart, so the gain is the speed: 500,000 bytes after 300,000 gives
        // 200,000 a second. When a new download counts from below the last total, the negative
        // gain shows as zero.
        speedText.Text = ByteUtil.SizeSuffix(Math.Max(0, _current - _last)) + "/s  " + _progress;
        _last = _current;
    }

    public void DownloadFinish(bool success) => OnMainThread(() => EndDownload(success));

    public void EndDownload(bool success)
    {
        (_isDownloading, downloadTransform.Active) = (false, false);
        _speedTick?.Stop();
        _speedTick = null;
        // The loaded month decides what follows, not the success flag, so a month that can be read
        // opens even after a failed report.
        Daily.Load(Daily.currentMonth);
        if (Daily.GetDcBen(Daily.currentMonth) is not null)
            base.OnButtonClick();
        else
            ShowErrorDialog();
    }

    public void ShowErrorDialog()
    {
        AnalyticsUtil.LogEvent(Failed.DLG_DAILY_DOWNLOAD_FAIL, Failed.KEY_SHOW);
        DialogManager.instance.Open<DownloadErrorDialog>(Const.Dialog.DOWN_ERROR, dialog =>
        {
            dialog.onDownloadClick += ReDownload;
            dialog.onSkipClick += () =>
                AnalyticsUtil.LogEvent(Failed.DLG_DAILY_DOWNLOAD_FAIL, Failed.KEY_CLICK_BTN_SKIP);
        });
    }

    // Reports outlive the home screen; one that arrives after it is dropped.
    private void OnMainThread(Action action) => Loom.QueueOnMainThread(() =>
    {
        if (this.Exists())
            action();
    });
}
