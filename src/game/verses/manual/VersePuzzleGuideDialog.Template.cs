/*
 * Builds the guide's hint bubble and its dragging hand, which SetDragLineTransform later sends
 * from a tile to its blank.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses.Words;

namespace Versewheel.Verses.Manual;

[DialogTemplate(Const.Dialog.VERSE_PUZZLE_GUIDE)]
public sealed partial class VersePuzzleGuideDialog : ITemplate
{
    public Node Build()
    {
        // Only placing the word lowers what the guide has lifted.
        closeByBack = false;
        // The hand is drawn one step above SORT_GUIDE on the dialog layer.
        return DialogFrame.Root(
            this,
            notePanel = Guides.Bubble(Labels.Of(Guides.Text, Const.TextKey.DLG_VERSE_PUZZLE_GUIDE_HINT))
                .At(Place.Top(0, -130, 560, 130)),
            dragGuide.Build().With(new DrawOrder(Const.Canvas.Layer.DIALOG, GuideLift.SORT_GUIDE + 1)));
    }
}
