/*
 * Carries a pooled effect through one flight. Instance takes it from the pool and activates it,
 * then a subclass starts Fly or FlyStraight, whose sequence moves the node, swaps the flying
 * pieces for the arrival pieces and disposes the effect. Subclasses build their node through
 * Compose, which hangs their pieces under the two hidden nodes that are switched here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Play.Items.Effects;

/// <summary>A pooled effect that flies somewhere, bursts there, and returns to its pool a second later.</summary>
public abstract class FlightEffect<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : StageRecycleItem<T>, ITemplate
    where T : FlightEffect<T>
{
    private const float LingerSeconds = 1;

    protected Node flyEffect { get; } = new Node("Fly", Place.Point).Hidden();

    private Node ArrivalEffect { get; } = new Node("Arrival", Place.Point).Hidden();

    public static T Instance(Template<T> template, Node parent)
    {
        var effect = PoolHelper.Create(template);
        effect.Node.SetParent(parent);
        return effect.Active();
    }

    public abstract Node Build();

    public override void OnRecycle()
    {
        // Tweens die first, so that a pending Arrive cannot show the burst on an effect that is
        // back in the pool.
        this.KillTweens();
        flyEffect.Active = ArrivalEffect.Active = false;
        base.OnRecycle();
    }

    protected Node Compose(StageObject[] flying, StageObject[] arrived) => new(typeof(T).Name, Place.Point)
    {
        ItemSparkles.OverThePlayScreen(),
        this,
        flyEffect.With(flying),
        ArrivalEffect.With(arrived),
    };

    protected void FlyStraight(Vector2 start, Vector2 end, float time, float delay, Action? finish) =>
        Fly(start, Node.TweenPosition(end, time).Eased(Ease.InCubic), delay, finish);

    protected void Fly(Vector2 start, Tween move, float delay, Action? finish)
    {
        Node.Position = start;
        flyEffect.Active = true;
        // Arrive is first in the combined delegate, so the burst is on before finish runs; a null
        // finish leaves Arrive alone. During the delay the flying pieces already show at the start
        // position.
        Tween.Sequence(this).Wait(delay).Append(move).Call(Arrive + finish).Wait(LingerSeconds).OnComplete(Dispose);
    }

    private void Arrive()
    {
        flyEffect.Active = false;
        ArrivalEffect.Active = true;
    }
}
