/*
 * Passes either tap to the opener as an event and then closes, which drops the handlers, so they
 * serve one showing only.
 */
namespace Versewheel.Floor.Display.Dialogs;

/// <summary>Asks whether to download something now or later.</summary>
public sealed partial class DownloadTipsDialog : BaseDialog
{
    public event Action? onDownloadClick;

    public event Action? onLaterClick;

    public void SetTipsKey(string key) => tipsText.Text = Localization.Text(key);

    public void HideLater() => laterObj.Active = false;

    public void OnDownloadClick()
    {
        // Must come before Close, which clears the handlers.
        onDownloadClick?.Invoke();
        Close();
    }

    public void OnLaterClick()
    {
        onLaterClick?.Invoke();
        Close();
    }

    public override void Close()
    {
        (onDownloadClick, onLaterClick) = (null, null);
        base.Close();
    }
}
