namespace Versewheel.Play.Items.Effects;

/// <summary>
/// The ripple on a cell that the finger has filled. It returns to its pool a second after it is shown.
/// </summary>
public sealed class FingerEffect : StageRecycleItem<FingerEffect>, ITemplate
{
    public static FingerEffect Instance(Template<FingerEffect> template, Node parent, Vector2 position)
    {
        var effect = PoolHelper.Create(template);
        effect.Node.SetParent(parent).Position = position;
        return effect.Active();
    }

    public Node Build() => new Node(nameof(FingerEffect), Place.Point)
    {
        ItemSparkles.OverThePlayScreen(),
        this,
        ItemSparkles.Ripple(220),
        Kit.Effects.Burst(90),
    }.Hidden();

    protected override void OnEnabled() => Tween.Sequence(this).Wait(1).OnComplete(Dispose);

    public override void OnRecycle()
    {
        this.KillTweens();
        base.OnRecycle();
    }
}
