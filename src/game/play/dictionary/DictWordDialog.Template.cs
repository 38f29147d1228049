/*
 * Lays out the dictionary dialog: the word above, the snapping list of pages in the middle, and
 * the arrows and page counter below. Build fills the fields that InitWords and Select write to, so
 * it must run before InitWords. It leaves the list empty; InitList supplies the page count and the
 * page maker.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Dictionary;

[DialogTemplate(Const.Dialog.DICTIONARY)]
public sealed partial class DictWordDialog : ITemplate
{
    public Node Build()
    {
        closeByClickBlank = true;
        // The scroll rect is kept in a field too, because the dialog reads its velocity and view
        // length and hands it to the pages as their parent scroll.
        _list = new RecyclingList(scrollRect = new ParentScrollRect())
        {
            Snaps = true,
            SnapBelowSpeed = float.PositiveInfinity,
            SnapSeconds = 0.07f,
        };
        return DialogFrame.Root(this, DialogFrame.Panel(620, 620, "dlg_dictionary_title", OnClickClose,
            wordText = new Label(
                    TextStyles.Display.Sized(60).OneLine().In(Palette.Violet) with { LetterSpacing = 0.06f })
                .At("Word", Place.Top(0, -118, 520, 80)),
            DialogFrame.Divider(134),
            new Node("Pages", Place.Center(0, -28, 548, 270))
            {
                new Image(Surfaces.Tile),
                _list.At("List", Place.Inset(4)),
            },
            leftBtn = Buttons.Round("Previous", "back", () => OnSelectWord(next: false))
                .At(Place.Bottom(-160, 76, 84, 84))
                .Node,
            indexText = new Label(TextStyles.Heading.In(Palette.InkSoft)).At("Page", Place.Bottom(0, 78, 180, 50)),
            rightBtn = Buttons.Round("NextWord", "forward", () => OnSelectWord(next: true))
                .At(Place.Bottom(160, 76, 84, 84))
                .Node));
    }
}
