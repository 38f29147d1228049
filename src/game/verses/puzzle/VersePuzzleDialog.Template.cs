/*
 * Lays out the dialog and fills the fields that its other methods work on, so Build must run
 * before InitView or a click handler uses them. The visible card and the hidden introduction of
 * the next envelope share one parent, which lets DoMoveAni shrink both together while it slides
 * them separately. The button panel stays hidden until Stamp shows it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Puzzle;

[DialogTemplate(Const.Dialog.VERSE_PUZZLE)]
public sealed partial class VersePuzzleDialog : ITemplate
{
    // The flip button is never offered: filling starts by itself and always ends on the picture.
    public Node Build()
    {
        // No text is given, because InitView picks the label by whether this is the last level.
        var next = Buttons.Primary("Next", null, OnNextVerseClick).At(CardLook.Below(0, 340));
        nextTextLabel = next.Label;
        return DialogFrame.Root(this, DialogFrame.Content(
            Title("dlg_verse_puzzle_title"),
            aniAreaTransform = new Node("Cards")
            {
                (curVersePanel = Card()),
                (nextVersePanel = Introduction().Hidden()),
            },
            effPanel,
            FlipButton().Hidden(),
            bottomBtnPanel = new Node("Buttons")
            {
                next,
                Buttons.Glass("Share", "share", OnShareClick).At(CardLook.Below(254, 84)),
            }.Hidden()));
    }

    // Large and unseen, for the introduction to bring down on the card.
    private static Label Line(string name, TextStyle style, string? key, float y) =>
        Labels.Of(style.In(style.Color.WithAlpha(0)), key).At(name, Place.Bottom(0, y, 540, 76)).Scaled(1.4f);

    /// <summary>
    /// Waits SlideDistance to the right, as far as the old card will travel to the left, for
    /// DoMoveAni to slide it to the old card's x. The level and source lines have no text key,
    /// since DoMoveAni writes them for the envelope.
    /// </summary>
    private Node Introduction() => CardLook.Whole(
            new Node("Square", CardLook.Square)
            {
                CardLook.Window(nextEnvelopeImg = new Image(), Place.Inset(CardLook.Margin)),
            },
            levelTextLabel = Line("Levels", TextStyles.Title.Sized(54).OneLine(), null, 340),
            DialogFrame.Divider(0).At(Place.Bottom(0, 266, 304, 28)),
            descTextLabel = Line("Description", TextStyles.Body, "dlg_verse_puzzle_next_desc", 196),
            provenanceTextLabel = Line("Source", TextStyles.Reference.Sized(42).OneLine(), null, 124))
        .At(CardLook.OnScreen with { Position = CardLook.OnScreen.Position + new Vector2(SlideDistance, 0) });
}
