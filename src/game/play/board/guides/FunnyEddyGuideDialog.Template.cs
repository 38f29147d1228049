/*
 * Builds the eddy guide's node tree: a content node on the guide layer, holding one card with a
 * picture, a title, a hint and a button that closes the dialog. Build also stores the content node
 * in _content, which InitPosition later moves to the eddy's height, so Build has to run first.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Board.Guides;

[DialogTemplate(Const.Dialog.FUNNY_EDDY_GUIDE)]
public sealed partial class FunnyEddyGuideDialog : ITemplate
{
    /// <summary>
    /// Null until Build assigns it. InitPosition changes only its Y, and the card follows as its
    /// child.
    /// </summary>
    private Node _content = null!;

    // The content's own position is the cell's; the card hangs below it, above the lifted word and its dimming.
    public Node Build() => DialogFrame.Root(
        this,
        new DrawOrder(Const.Canvas.Layer.GUIDE),
        _content = DialogFrame.Content(
            new DrawOrder(Const.Canvas.Layer.GUIDE, 4),
            new HitTester(),
            new Node("Card", Place.Center(0, -244, 620, 320))
            {
                new Image(Surfaces.Panel) { IsHitTarget = true },
                Icons.Painted("play/eddy")
                    .At("Eddy", Place.TopLeft(96, -120, 128, 128))
                    .With(new Spin(70), new Decoration()),
                Labels.Of(TextStyles.Heading.Left(), "dlg_eddy_guide_title").At("Title", Place.Top(72, -52, 408, 44)),
                Labels.Of(TextStyles.Body.Sized(26).Left().Top(), "dlg_eddy_guide_hint")
                    .At("Hint", Place.Top(72, -138, 408, 120)),
                Buttons.Primary("GotIt", "dlg_eddy_guide_got_it", OnGotIt).At(Place.Bottom(0, 66, 260, 84)),
            }).At(Place.Point));
}
