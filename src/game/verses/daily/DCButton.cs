using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Verses.Daily;

/// <summary>
/// The home screen's daily puzzle button. It hides when the month can be neither found nor fetched, marks a day not
/// yet begun, fetches the month in the background or on demand, and guides a first-time player to it once.
/// </summary>
public sealed partial class DCButton : PlayButton
{
    private CommonDialog? _guideDialog;
    private bool checkGuide_;
    private bool initFinished_;

    private static DCManager Daily => DCManager.instance;

    public override void PlayParticle()
    {
    }

    public void UpdateNewFlag()
    {
        var status = DCProgressRecord.instance.GetDayDCStatus(Daily.currentTime);
        Log.I(this, "DC button month:{0} enable:{1} status:{2}",
            Daily.currentMonth, Daily.IsDCEnable(Daily.currentMonth), status);
        if (status == ProgressStatus.Finished)
        {
            newIconTransform.Active = false;
            return;
        }

        if (!Daily.IsDCEnable(Daily.currentMonth) && !Daily.CanDownload(Daily.currentMonth))
        {
            Node.Active = false;
            return;
        }

        ShowGuide();
        if (Daily.GetDcBen(Daily.currentMonth) is not null)
            newIconTransform.Active = status == ProgressStatus.NotStart;
        else
            Daily.Download(Daily.currentMonth, null, OnSilentDownload);
        initFinished_ = true;
    }

    /// <summary>Opens the guide on its second request, or at once when the button is ready; only ever once.</summary>
    public void ShowGuide()
    {
        if (!checkGuide_ && !initFinished_)
        {
            checkGuide_ = true;
            return;
        }

        if (PlayerDataManager.guideInfo.showDCGuide || _guideDialog is not null)
            return;

        DialogManager.instance.Open<CommonDialog>(Const.Dialog.DIALOG_COMMON, dialog =>
        {
            _guideDialog = dialog;
            PlayerDataManager.guideInfo.showDCGuide = true;
            dialog.InitDialog(_guideBubbleTransform.Position, forceGuide: true, "dlg_daily_puzzle_hint");
            dialog.SetHandPosition(guideHandTransform.Position);
            ChangeSortLayout(true);
            dialog.OnClose(_ =>
            {
                _guideDialog = null;
                ChangeSortLayout(false);
            });
        });
    }

    public override void OnButtonClick()
    {
        if (_isDownloading)
            return;

        _guideDialog?.Close();
        Daily.RefreshData();
        if (Daily.GetDcBen(Daily.currentMonth) is not null)
            base.OnButtonClick();
        else
            StartDownload();
    }

    /// <summary>
    /// Lifts the button above the guide's dimming, where it takes taps through a hit tester of its own.
    /// </summary>
    public void ChangeSortLayout(bool isGuide)
    {
        this.ChangeCanvasSorting(isGuide ? Const.Canvas.Layer.DIALOG : Const.Canvas.Layer.DEFAULT, 2);
        Node.GetOrAdd<HitTester>().Enabled = true;
    }

    protected override void OnCreated()
    {
        downloadTransform.Active = false;
        UpdateNewFlag();
    }

    private void OnSilentDownload(bool success)
    {
        if (!success || !this.Exists())
            return;

        Daily.Load(Daily.currentMonth);
        UpdateNewFlag();
    }
}
