/*
 * Builds one of three effects, chosen by the resource name given to the constructor.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Scenes.Pass;

/// <summary>The effects that the level-pass dialogs load by name.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.EFF_LEVELPASS_FIREWORKS)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.ANI_LEVELPASS_BOXOPEN)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.PRE_LIGHT_ANI)]
public sealed class PassEffects(string name) : ITemplate
{
    /// <summary>
    /// The last arm serves PRE_LIGHT_ANI, the one registered name without an arm of its own. A
    /// further TemplateAsset name needs its own arm, or it would get the twinkle as well.
    /// </summary>
    public Node Build() => name switch
    {
        Const.Resources.EFF_LEVELPASS_FIREWORKS => new Node("Fireworks")
        {
            Effects.Confetti(36).At(Place.Center(-250, 160, 0, 0)).Rotated(-14),
            Effects.Confetti(36).At(Place.Center(250, 160, 0, 0)).Rotated(14),
            Effects.Burst(170, 26).At(Place.Center(-200, 440, 0, 0)),
            Effects.Burst(170, 26).At(Place.Center(200, 440, 0, 0)),
        },
        Const.Resources.ANI_LEVELPASS_BOXOPEN => Effects.Burst(140, 24).Node,
        _ => Effects.Twinkle(130, 110).Node,
    };
}
