/*
 * Declares the verse dialog's layout of title, card with close button, and flip button, and lets a
 * tap on the blank area close it too.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Verses;

[DialogTemplate(Const.Dialog.BIBLE)]
public sealed partial class BibleDialog : ITemplate
{
    public Node Build()
    {
        (closeByClickBlank, bgNormalAlpha) = (true, Cards.CardLook.Dimming);
        return DialogFrame.Root(this, DialogFrame.Content(
            Title("dlg_bible_title"),
            Card().With(Buttons.Close(OnCloseClick).At(Place.TopRight(-14, -14, 76, 76))),
            FlipButton()));
    }
}
