using Versewheel.Floor.Data.Constants;

namespace Versewheel.Scenes.Map.Items;

/// <summary>The effects that the map's items make when they need them: the pointing hand, and a portal's two.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.PRE_HAND_ANI)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.PRE_TRANSMIT_IDLE)]
[TemplateAsset(ContentLayout.Resources, Const.Resources.PRE_TRANSMIT_UNLOCK)]
public sealed class MapEffects(string name) : ITemplate
{
    public Node Build() => name switch
    {
        Const.Resources.PRE_HAND_ANI => Kit.Guides.Hand()
            .At(Place.Center(20, -40, 0, 0))
            .With(new DrawOrder(Const.Canvas.Layer.DEFAULT, 1)),
        Const.Resources.PRE_TRANSMIT_IDLE => new Node(name) { Effects.Twinkle(200, 200, rate: 1.5f) },
        _ => new Node(name) { new RigPlayer("map/portal_unlock", looping: "burst"), Effects.Burst(220, count: 30) },
    };
}
