/*
 * Lays out finger mode's screen: a dimming, a hint bubble and a close button that ends the mode
 * through OnCloseClick.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Items;

[DialogTemplate(Const.Dialog.FINGER)]
public sealed partial class FingerDialog : ITemplate
{
    /// <summary>
    /// Assigned in Build, so SetClosePosition can move the button only after that has run.
    /// </summary>
    private Node closeTransform = null!;

    public Node Build()
    {
        (playOpenSound, openAnimationTime) = (false, 0.25f);
        var bubble = Kit.Guides.Bubble(Labels.Of(Kit.Guides.Text, "dlg_finger_hint"));

        // The board lifts its empty cells to order -10, between this dimming and other dialogs.
        return DialogFrame.Root(
            this,
            new DrawOrder(Const.Canvas.Layer.DIALOG, -20),
            DialogFrame.Content(bubble.At(Place.Fill)).At(Place.Center(0, -100, 560, 80)),
            closeTransform = Buttons.Close(OnCloseClick).At(Place.Center(84, 84)).Node);
    }
}
