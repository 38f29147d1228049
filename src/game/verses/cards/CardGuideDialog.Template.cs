namespace Versewheel.Verses.Cards;

[DialogTemplate(Const.Dialog.CARD_GUIDE)]
public sealed partial class CardGuideDialog : ITemplate
{
    // No content panel to pop up: the pointer has to stay on its envelope.
    public Node Build() => DialogFrame.Root(
        this,
        new DrawOrder(Const.Canvas.Layer.GUIDE),
        hintTransform = Guides.Bubble(Labels.Of(Guides.Text, "dlg_card_guide_hint")).At(Place.Top(0, -230, 560, 150)),
        targetTransform = new Node("Target", Place.Point)
        {
            Effects.Glow(420),
            Buttons.Bare("Open", OnClickClose).At(Place.Center(280, 220)),
            (handObj = Guides.Hand().Hidden()),
        });
}
