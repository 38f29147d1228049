namespace Versewheel.Play.Items.Effects;

/// <summary>The leaf's first stage: from its button to the middle of the board, where it scatters.</summary>
public sealed class LeafEffectSection1 : FlightEffect<LeafEffectSection1>
{
    public void Play(Vector2 start, Vector2 end, float time, float delay, Action? finish) =>
        FlyStraight(start, end, time, delay, finish);

    public override Node Build() => Compose(
        [ItemSparkles.Trail(), Kit.Effects.Glow(170), ItemSparkles.Whirling("play/leaf", 96)],
        [ItemSparkles.Ripple(360), ItemSparkles.Leaves(170, 14), Kit.Effects.Burst(150)]);
}
