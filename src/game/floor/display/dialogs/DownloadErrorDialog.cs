namespace Versewheel.Floor.Display.Dialogs;

/// <summary>Offers to try a failed download again, or to go on without it.</summary>
public sealed partial class DownloadErrorDialog : BaseDialog
{
    public event Action? onDownloadClick;

    public event Action? onSkipClick;

    public void OnDownloadClick()
    {
        onDownloadClick?.Invoke();
        Close();
    }

    public void OnSkipClick()
    {
        onSkipClick?.Invoke();
        Close();
    }

    public override void Close()
    {
        (onDownloadClick, onSkipClick) = (null, null);
        base.Close();
    }
}
