namespace Versewheel.App.UI.Dialogs;

[DialogTemplate(Const.Dialog.DIALOG_COMMON)]
public sealed partial class CommonDialog : ITemplate
{
    // The dimming lies under what callers lift on the guide layer; the hand lies above it.
    public Node Build()
    {
        var button = Buttons.Primary("GotIt", null, OnBottomClick).At(Place.Center(0, -122, 280, 88));
        (bottomTransform, btnText) = (button.Node, button.Label);
        return DialogFrame.Root(
            this,
            new DrawOrder(Const.Canvas.Layer.GUIDE),
            new Node(DialogFrame.ContentName, Place.Center(620, 360))
            {
                Guides.Bubble(hitText = new Label(Guides.Text)).At(Place.Center(0, 20, 572, 170)),
                button,
            },
            handTransform = Guides.Hand().With(new DrawOrder(Const.Canvas.Layer.DIALOG, -1)).Hidden());
    }
}
