using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Verses.Cards;

[DialogTemplate(Const.Dialog.CARD_GUIDE)]
public sealed partial class CardGuideDialog : ITemplate
{
    // Over the envelope, which the map lifts above the dimming.
    private const int HandOrder = 5;

    // No content panel to pop up: the pointer has to stay on its envelope. The map decides when input returns.
    public Node Build()
    {
        (closeByBack, customizeEventStatus) = (false, true);
        return DialogFrame.Root(
            this,
            hintTransform = Guides.Bubble(Labels.Of(Guides.Text, "dlg_card_guide_hint"))
                .At(Place.Top(0, -230, 560, 150)),
            targetTransform = new Node("Target", Place.Point)
            {
                Effects.Glow(420),
                Buttons.Bare("Open", OnClickClose).At(Place.Center(320, 260)),
                (handObj = Guides.Hand()
                    .At(Place.Center(40, -30, 0, 0))
                    .With(new DrawOrder(Const.Canvas.Layer.DIALOG, HandOrder))
                    .Hidden()),
            });
    }
}
