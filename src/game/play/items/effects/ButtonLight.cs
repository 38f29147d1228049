using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Play.Items.Effects;

/// <summary>A pooled ring of light that draws the eye to a round button.</summary>
public abstract class ButtonLight<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : StageRecycleItem<T>, ITemplate
    where T : ButtonLight<T>
{
    private readonly RigPlayer _rig = new("play/button_light", looping: "shine");

    public static T Instance(Template<T> template, Node parent, Vector2 scale, Vector2 position)
    {
        var ring = PoolHelper.Create(template);
        ring.Node.SetParent(parent, keepWorld: true);
        (ring.Node.Scale, ring.Node.Position) = (scale, position);
        ring._rig.Enabled = true;
        ring.Node.FirstSibling();
        return ring.Active();
    }

    /// <summary>A ring under <paramref name="parent"/>, fitted to a button.</summary>
    public static T Around(Node button, Template<T> template, Node parent) =>
        Instance(template, parent, button.GetScaleWithParent() * button.Size / template.Size, button.Position);

    public Node Build() => new(typeof(T).Name, Place.Center(84, 84)) { _rig, this };
}
