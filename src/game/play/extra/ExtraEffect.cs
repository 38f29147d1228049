/*
 * Flies a star along a curve from one point to another, easing out as it arrives, and passes the
 * delay and the finishing callback on to Fly.
 */
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Extra;

/// <summary>The star that carries an extra word from the word display to its button.</summary>
public sealed class ExtraEffect : FlightEffect<ExtraEffect>
{
    private const int PathPoints = 10;

    public void Play(Vector2 start, Vector2 end, float time, float delay, Action? finish)
    {
        // The bend is half the horizontal distance, sign included: from (0, 0) to (200, 400) the
        // control point is (100, 100), and a flight to the left offsets it downwards in Y.
        var control = new Vector2((start.X + end.X) / 2, start.Y + ((end.X - start.X) / 2));
        var path = LineUtil.GetBeizerList(start, control, end, PathPoints);
        Fly(start, Node.TweenPath(path, time).Eased(Ease.OutCubic), delay, finish);
    }

    public override Node Build() =>
        Compose([Effects.Glow(120), Icons.Painted("ui/star").At(Place.Center(52, 52))], [Effects.Burst(70, 14)]);
}
