namespace Versewheel.Play.Items;

/// <summary>The spark that a hint sends from its button into a cell.</summary>
public sealed class HintEffect : FlightEffect<HintEffect>
{
    public void Play(Vector2 start, Vector2 end, float time, float delay, Action? finishAction) =>
        FlyStraight(start, end, time, delay, finishAction);

    public override Node Build() => Compose(
        [ItemSparkles.Trail(), Effects.Glow(130), ItemSparkles.Whirling("fx/spark", 72)],
        [ItemSparkles.Ripple(170), Effects.Burst(80)]);
}
