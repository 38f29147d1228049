/*
 * Animates a single coin from the first point of a path to its last. Instance takes a coin from
 * the pool and puts it under a parent, then Fly resets it and plays one timeline. At the end the
 * coin disposes itself, so a caller should not hold on to it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Floor.UI.Coins;

/// <summary>One coin of a flight: it appears, hovers, then spins along its path.</summary>
public sealed class CoinFly : StageRecycleItem<CoinFly>, ITemplate
{
    private const float SpinDegrees = 540;

    private readonly Image _image = Icons.Painted("ui/coin");

    public static CoinFly Instance(Template<CoinFly> mold, Node parent)
    {
        var coin = PoolHelper.Create(mold);
        coin.Node.SetParent(parent).Active = true;
        return coin;
    }

    public Node Build() => new(nameof(CoinFly), Place.Center(64, 64)) { this, _image.At("Coin", Place.Fill) };

    /// <summary>
    /// With time 1, delay 0.2 and moveDelay 0.5, the coin appears at 0.2, sets off at 0.7 and lands
    /// at 1.7 seconds. The spin covers the hover as well, from 0.2 to 1.7.
    /// </summary>
    public void Fly(
        Vector2[] path,
        Vector2 endScale,
        float time = 1,
        float delay = 0,
        float fadeTime = 0,
        float moveDelay = 0,
        bool showImmediately = false,
        bool playSound = false,
        Action? finish = null)
    {
        // A pooled coin still has the alpha, scale and rotation of its last flight, so all are set
        // anew.
        _image.Alpha = 0;
        _image.Node.Active = showImmediately;
        // The path needs at least one point; the tween below takes the points after it.
        Node.Position = path[0];
        Node.Scale = Vector2.One;
        Node.RotationY = 0;

        // On one timeline with its delay, so that the coins of a flight land in the order they set out.
        Tween.Sequence(this)
            .CallAt(delay, () => _image.Node.Active = true)
            .Insert(delay, _image.TweenAlpha(1, fadeTime))
            .Insert(delay, Node.TweenRotationY(SpinDegrees, time + moveDelay))
            .Insert(delay + moveDelay, Node.TweenPath(path[1..], time).Eased(Ease.InQuad))
            .Insert(delay + moveDelay, Node.TweenScale(endScale, time).Eased(Ease.InQuad))
            .OnComplete(() =>
            {
                if (playSound)
                    SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_GEMS);

                finish?.Invoke();
                Dispose();
            });
    }
}
