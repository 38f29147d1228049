namespace Versewheel.Play.Items.Effects;

/// <summary>The leaf's second stage: a small leaf that arcs from the middle of the board into one cell.</summary>
public sealed class LeafEffectSection2 : FlightEffect<LeafEffectSection2>
{
    public void Play(Vector2 start, Vector2 end, float speed, float delay, Action? finish)
    {
        var control = new Vector2((start.X + end.X) / 2, start.Y + (Math.Abs(end.X - start.X) / 2));
        float duration = Math.Max(0.5f, Vector2.Distance(start, end) / speed);
        var path = LineUtil.GetBeizerList(start, control, end, 10);
        Fly(start, Node.TweenPath(path, duration).Eased(Ease.Linear), delay, finish);
    }

    public override Node Build() => Compose(
        [ItemSparkles.Trail(), Kit.Effects.Glow(100), ItemSparkles.Whirling("play/leaf", 56)],
        [ItemSparkles.Ripple(150), ItemSparkles.Leaves(60, 4), Kit.Effects.Burst(70, 12)]);
}
