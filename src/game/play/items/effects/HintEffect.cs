namespace Versewheel.Play.Items.Effects;

/// <summary>The spark that a hint sends from its button into a cell.</summary>
public sealed class HintEffect : FlightEffect<HintEffect>
{
    public void Play(Vector2 start, Vector2 end, float time, float delay, Action? finishAction) =>
        FlyStraight(start, end, time, delay, finishAction);

    public override Node Build() => Compose(
        [ItemSparkles.Trail(), Kit.Effects.Glow(130), ItemSparkles.Whirling("fx/spark", 72)],
        [ItemSparkles.Ripple(170), Kit.Effects.Burst(80)]);
}
