/*
 * Fills the shared download layout with a fixed message and two buttons, whose taps raise the
 * dialog's retry or skip event and then close it.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display.Dialogs;

[DialogTemplate(Const.Dialog.DOWN_ERROR)]
public sealed partial class DownloadErrorDialog : ITemplate
{
    public Node Build() => DownloadPrompt.Build(
        this,
        "dlg_download_error_title",
        "wifi_off",
        Labels.Of(TextStyles.Body, "dlg_download_error"),
        Buttons.Primary("Retry", "dlg_download_retry", OnDownloadClick).Node,
        Buttons.Quiet("Skip", "dlg_download_skip", OnSkipClick).Node);
}
