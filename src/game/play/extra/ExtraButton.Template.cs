/*
 * Builds the jar button with its star and count tag, and assigns the fields that the rest of the
 * class animates and writes to.
 */
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Events;

namespace Versewheel.Play.Extra;

public sealed partial class ExtraButton : ITemplate
{
    private const float shakePreDurationTime = 0.04f;
    private const float shakeAngle = 15;
    private const string extraAniName = "state";

    public Node Build()
    {
        // The position is read at the press, so the event carries where the button is then.
        onClick = () =>
            EventManager.instance.DispatchEvent(GameMenuEvent.instance.Set(EGameMenuType.Extra, Node.Position));
        return Buttons.Bare("Extra", null).Showing(
            new Image(Surfaces.Glass),
            _rig = new RigPlayer("extra_star").At("Star", Place.Point),
            Tags.Count(countText = new Label(Tags.CountText))).With(this).Node;
    }
}
