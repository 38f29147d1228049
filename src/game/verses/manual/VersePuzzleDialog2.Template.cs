/*
 * Lays out the manual verse puzzle and fills the node fields that the dialog's other code uses, so
 * those are null until Build has run. The next button stays hidden until the card has turned, and
 * the two empty nodes only mark where the card hops when it leaves.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Manual;

[DialogTemplate(Name)]
public sealed partial class VersePuzzleDialog2 : ITemplate
{
    public Node Build() => DialogFrame.Root(this, DialogFrame.Content(
        Title("dlg_verse_puzzle_manual_title"),
        Card().With(versePuzzlePanel = new VersePuzzlePanel(versePuzzleContent)),
        effPanel,
        FlipButton(),
        nextVerseBtn = Buttons.Primary("Next", Const.TextKey.DLG_VERSE_NEXT_VERSE, OnNextVerseClick)
            .At(CardLook.Below(0, 340))
            .Hidden().Node,
        bibleVerseGuideEnter.Build().At(Place.BottomLeft(90, 84, 120, 120)).Hidden(),
        aniMidPositionTransform = new Node("Middle", Place.Center(-60, 180, 0, 0)),
        aniEndPositionTransform = new Node("End", Place.Point)));
}
