/*
 * Sets the stage for the dove's flight: it starts beyond the left of the centre, flies to the drop
 * point and leaves by the upper right. The envelope waits hidden, at a third of its size, tilted
 * and slightly see-through, and StartThrowEnvelope tweens each of these to its final value as it
 * falls.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Scenes.Map.Guides;

[DialogTemplate(Const.Dialog.LEVEL_DOVE_GUIDE)]
public sealed partial class LevelDoveGuideDialog : ITemplate
{
    /// <summary>
    /// Read by index: FlyDove heads for 0 and FlyOut for 1, so the order matters.
    /// </summary>
    private readonly Node[] nodes =
    [
        new("Drop", Place.Center(-90, 170, 0, 0)),
        new("Exit", Place.Center(520, 520, 0, 0)),
    ];
    private readonly Node envelopePanelTransform = new("Envelope", Place.Center(0, 160, 240, 170));
    private readonly Node dovePanelTransform = new("Dove", Place.Center(-520, 380, 0, 0));
    private readonly Image envelopeImg = new(Art.Get("map/envelope")) { Alpha = 0.85f };
    private readonly RigPlayer _dove = new("map/dove");

    public Node Build()
    {
        (customizeEventStatus, closeByBack, playOpenAnimation) = (true, false, false);
        (playOpenSound, playCloseSound) = (false, false);
        return new Node(nameof(LevelDoveGuideDialog))
        {
            new DrawOrder(Const.Canvas.Layer.DIALOG),
            new HitArea(),
            this,
            nodes,
            envelopePanelTransform.With(envelopeImg).Scaled(0.33f).Rotated(-20).Hidden(),
            dovePanelTransform.With(_dove).Scaled(1.25f),
        };
    }
}
