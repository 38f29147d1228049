/*
 * Builds the card guide: a speech bubble, a pointing hand and a marker for the hand's second
 * place. All three hang from one anchor, which SetPosition moves to the bottom of the card, so
 * their offsets count from there.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Scenes.Map.Guides;

[DialogTemplate(Const.Dialog.LEVEL_CARD_GUIDE)]
public sealed partial class LevelCardGuideDialog : ITemplate
{
    private readonly Node contentTrans = new("Anchor", Place.Point);
    private readonly Node handAniTransform = Kit.Guides.Hand().At(Place.Center(170, 130, 0, 0));
    private readonly Node position2 = new("SecondHand", Place.Center(0, 200, 0, 0));
    private readonly Label hintText = new(Kit.Guides.Text);

    /// <summary>
    /// Valid only after Build, which puts the label into its bubble.
    /// </summary>
    private Node Bubble => hintText.Node.Parent!;

    public Node Build()
    {
        (closeByBack, playOpenAnimation, playOpenSound, playCloseSound) = (false, false, false, false);
        return new Node(nameof(LevelCardGuideDialog))
        {
            new DrawOrder(Const.Canvas.Layer.DIALOG, 5),
            new HitArea(),
            this,
            contentTrans.With(
                Kit.Guides.Bubble(hintText).At(Place.Center(0, -24, 580, 120).WithPivot(0.5f, 1)),
                position2,
                handAniTransform.Hidden()),
        };
    }

    /// <summary>
    /// Adds to the present height, 120 to 165, so each call would grow it further.
    /// </summary>
    private void GrowBubble() => Bubble.SetSizeHeight(Bubble.SizeDelta.Y + 45);
}
