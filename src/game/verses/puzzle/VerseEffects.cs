/*
 * Builds one of three effects for a finished verse, chosen by the name passed in: a twinkle over
 * the card, two sprays of confetti, or an unveiling light with a burst. The light is a rig whose
 * animations are stepped through by a VersePuzzleCardAnim.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Puzzle;

/// <summary>The effects of a completed verse, which the puzzles load by name.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.EFF_VERSEPUZZLE_SUCCESS_01)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.EFF_VERSEPUZZLE_SUCCESS_02)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.EFF_VERSEPUZZLE_SUCCESS_03)]
public sealed class VerseEffects(string name) : ITemplate
{
    /// <summary>
    /// The third name has no arm of its own, so it and an unknown name both end in Unveiling.
    /// </summary>
    public Node Build() => new("Effect", CardLook.OnScreen)
    {
        name switch
        {
            Const.Resources.EFF_VERSEPUZZLE_SUCCESS_01 => Effects.Twinkle(CardLook.Side, CardLook.Height, rate: 6).Node,
            Const.Resources.EFF_VERSEPUZZLE_SUCCESS_02 => Confetti(),
            _ => Unveiling(),
        },
    };

    private static Node Confetti() => new("Confetti")
    {
        Effects.Confetti(44).At(Place.Left(0, 60, 0, 0)).Rotated(-20),
        Effects.Confetti(44).At(Place.Right(0, 60, 0, 0)).Rotated(20),
    };

    private static Node Unveiling()
    {
        var light = new RigPlayer("verses/unveil");
        return new Node("Unveiling", CardLook.Square)
        {
            light.At("Light", Place.Point).With(new VersePuzzleCardAnim(light, "flash", "glint")),
            Effects.Burst(380, 40),
        };
    }
}
