/*
 * Builds the bubble that explains extra words, which closes by its button or a tap on the blank
 * area. The content's height on screen holds only until SetPosition replaces it with one measured
 * from the button.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Extra;

[DialogTemplate(Const.Dialog.EXTRA_WORD_GUIDE)]
public sealed partial class ExtraWordGuideDialog : ITemplate
{
    public Node Build()
    {
        closeByClickBlank = true;
        return DialogFrame.Root(
            this,
            new DrawOrder(Const.Canvas.Layer.GUIDE),
            new Node(DialogFrame.ContentName, Place.Bottom(0, 600, 600, 330))
            {
                Kit.Guides.Bubble(Labels.Of(Kit.Guides.Text, "dlg_extra_guide_hint")).At(Place.Top(0, -105, 600, 210)),
                Buttons.Primary("GotIt", Const.TextKey.DLG_GOT_IT, Close).At(Place.Bottom(0, 54, 280, 88)),
            });
    }
}
