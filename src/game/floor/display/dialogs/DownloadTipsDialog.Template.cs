/*
 * Fills the shared download layout, keeping the message label and later button in fields because
 * the text is set, and the button can be hidden, after building.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display.Dialogs;

[DialogTemplate(Const.Dialog.DOWN_TIPS)]
public sealed partial class DownloadTipsDialog : ITemplate
{
    private readonly Label tipsText = new(TextStyles.Body);
    private Node laterObj = null!;

    public Node Build()
    {
        laterObj = Buttons.Quiet("Later", "dlg_download_later", OnLaterClick).Node;
        var download = Buttons.Primary("Download", "dlg_download_now", OnDownloadClick);
        return DownloadPrompt.Build(this, "dlg_download_title", "download", tipsText, download.Node, laterObj);
    }
}
