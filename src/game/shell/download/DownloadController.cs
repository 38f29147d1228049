/*
 * Runs one download, of card art when downloadType is 0 and of a theme otherwise. OnCreated claims
 * the scene's single instance, starts the download and updates the speed every second. Progress
 * and finish reports are moved to the main thread; a finished theme goes on to the loading bar,
 * and DoLoadScene runs when that bar is full. A failure opens a dialog that offers a retry through
 * StartDownload or a way out through Skip.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI;
using Versewheel.Levels.Backdrop;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Daily;

namespace Versewheel.Shell.Download;

/// <summary>
/// The scene that shows a download of card art or of a theme, and never leaves the player without a way on.
/// </summary>
public sealed partial class DownloadController : Component
{
    private const float BarMoveTime = 0.5f;
    private const float FailureDelay = 1;

    private static readonly SceneInstance<DownloadController> _instance = new();

    private long _current;
    /// <summary>
    /// Bytes at the previous speed reading; the difference to _current is what arrived in between.
    /// </summary>
    private long _last;
    /// <summary>
    /// The theme being fetched. It is set on the theme path only, and the fallback looks up its
    /// local theme from it.
    /// </summary>
    private int _index;
    private bool downloadCard_;
    /// <summary>
    /// Set by DoLoadScene and EnterFallbackTheme, so that a late report of a full bar cannot load
    /// the level scene on top.
    /// </summary>
    private bool _isLeaving;

    public static DownloadController? GetInstance() => _instance.Value;

    /// <summary>
    /// Also handles a retry from the error dialog, so it turns the caption back on after ShowError
    /// hid it.
    /// </summary>
    public void StartDownload()
    {
        downloadPanel.Active = _downloadCaption.Active = true;
        if (downloadCard_)
        {
            CardManager.instance.Download(OnUpdateProgress, OnDownloadFinish);
            return;
        }

        _index = PlayerDataManager.levelInfo.currentThemeId;
        ThemeBgManager.instance.Download(_index, OnUpdateProgress, OnDownloadFinish, OnLoadProgress, OnLoadFinish);
    }

    /// <summary>May be called from any thread.</summary>
    public void OnUpdateProgress(long current, long total, float progress) => OnMainThread(() =>
    {
        _current = current;
        string sizes = $"{ByteUtil.SizeSuffix(current)}/{ByteUtil.SizeSuffix(total)}";
        downloadProgressBar.UpdateProgress(progress, BarMoveTime, 0, sizes, null);
    });

    /// <summary>May be called from any thread, and again with false when what arrived cannot be unpacked.</summary>
    public void OnDownloadFinish(bool success) => OnMainThread(() =>
    {
        // Waits a second before the error dialog. A success moves on to the loading bar for a
        // theme only.
        if (!success)
            this.Delay(FailureDelay, ShowError);
        else if (!downloadCard_)
            ShowLoading();
    });

    /// <summary>
    /// The scene loads when the bar reports full, not when the value comes in. Full may be reported
    /// more than once, by a progress of 1 and by OnLoadFinish, and DoLoadScene lets only the first
    /// through.
    /// </summary>
    public void OnLoadProgress(float progress) => loadingProgressBar.Progress(progress, BarMoveTime, 0, false, isFull =>
    {
        if (isFull)
            DoLoadScene();
    });

    public void OnLoadFinish(Template? themeObj)
    {
        // The template itself is not used here, only whether it exists. Filling the bar to 1 is
        // what then leads to DoLoadScene.
        if (themeObj is null)
            EnterFallbackTheme();
        else
            OnLoadProgress(1);
    }

    public void DoLoadScene()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        SceneHelper.instance.LoadScene(Const.Scene.LEVEL, 0, null, null, CardManager.instance.LoadCurrentTheme);
        ThemeBgManager.instance.CreateTheme(_index);
    }

    public void UpdateSpeed()
    {
        // The difference is a speed per second only because the timer runs every second: 3,000,000
        // after 2,000,000 gives 1,000,000 bytes. A retry that counts from 0 again would make it
        // negative, so it is held at 0.
        downloadSpeedLabel.Text = ByteUtil.SizeSuffix(Math.Max(0, _current - _last)) + "/s";
        _last = _current;
    }

    protected override void OnCreated()
    {
        // A controller that fails to claim the instance stops here and starts no download or
        // timer.
        if (!_instance.Claim(this))
            return;

        TopPanelManager.instance.topPanel.PlayOut();
        downloadCard_ = PlayerDataManager.statusInfo.downloadType == 0;
        StartDownload();
        UpdateSpeed();
        Repeat(1, 1, UpdateSpeed);
    }

    protected override void OnDestroyed()
    {
        _instance.Resign(this);
    }

    private void OnMainThread(Action action) => Loom.QueueOnMainThread(() =>
    {
        // Checked when the queued action runs, not when it is queued, since the scene may have
        // been destroyed in between.
        if (this.Exists())
            action();
    });

    private void ShowLoading()
    {
        downloadPanel.Active = false;
        loadingPanel.Active = true;
        RemoteResDownloadManager.instance.DownloadAssetBackground(true, 0);
        // Drifts to 0.6 over two seconds so that the bar moves before any load progress arrives.
        // It has no callback and so cannot trigger the scene change.
        loadingProgressBar.Progress(0.6f, 2, 0, false, null);
    }

    private void ShowError()
    {
        // Nothing is downloading while the player decides; the bar still tells how much has arrived for a retry.
        _downloadCaption.Active = false;
        DialogManager.instance.Open<DownloadErrorDialog>(Const.Dialog.DOWN_ERROR, dialog =>
        {
            // Its two buttons are the only ways out of this scene.
            dialog.closeByBack = false;
            dialog.onDownloadClick += StartDownload;
            dialog.onSkipClick += Skip;
        });
    }

    private void Skip()
    {
        contentPanel.Active = false;
        CardManager.instance.GiveUp();
        var status = PlayerDataManager.statusInfo;
        // A theme that was skipped is replaced by a local one. For cards, cardDownloadForm decides
        // between going home and going back a theme.
        if (!downloadCard_)
        {
            EnterFallbackTheme();
        }
        else if (status.cardDownloadForm == 0)
        {
            CustomTransition.GoHome(0);
        }
        else
        {
            status.gotoGameSkipLevelDirectly = false;
            status.needPlayThemeGuide = false;
            // Steps the stored theme back before loading it: from id 3 the record becomes 2, and
            // theme 2 is loaded.
            PlayerDataManager.levelInfo.currentThemeId--;
            ThemeBgManager.instance.LoadScene(PlayerDataManager.levelInfo.currentThemeId, true);
        }
    }

    private void EnterFallbackTheme()
    {
        // Set before the load, so a loading bar that still fills up finds the scene already being
        // left.
        _isLeaving = true;
        ThemeBgManager.instance.LoadScene(ThemeBgManager.instance.GetLocalIndex(_index), false);
    }
}
