using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display.Dialogs;

[DialogTemplate(Const.Dialog.DIALOG_COMMON)]
public sealed partial class CommonDialog : ITemplate
{
    private const float ButtonWidth = 180;
    private const float Margin = 24;
    private const float ButtonRoom = ButtonWidth + Margin;

    // The dimming lies under what callers lift on the guide layer; the hand lies above it. A button sits inside the
    // bubble, beside the hint, so that the guide takes no more height than its bubble.
    public Node Build()
    {
        var button = Buttons.Primary("GotIt", null, OnBottomClick)
            .At(Place.Right(-(Margin + (ButtonWidth / 2)), 0, ButtonWidth, 80));
        (bottomTransform, btnText) = (button.Node, button.Label);
        var bubble = Guides.Bubble(hitText = new Label(Guides.Text)).At(Place.Center(0, 20, 572, 170));
        bubble.Add(button);
        return DialogFrame.Root(
            this,
            new DrawOrder(Const.Canvas.Layer.GUIDE),
            new Node(DialogFrame.ContentName, Place.Center(620, 360)) { bubble },
            handTransform = Guides.Hand().With(new DrawOrder(Const.Canvas.Layer.DIALOG, -1)).Hidden());
    }

    private void MakeRoomForButton(bool hasButton) => hitText.Node.Place = Guides.TextPlace(hasButton ? ButtonRoom : 0);
}
