/*
 * Animates coins flying from one or both sides into a piggy picture while the picture pulses.
 * CollectCoin records the direction and fullness, starts a staggered flight for each coin through
 * FlyCoin, PathFrom and Fly, then plays one table of squashes. A full piggy gets a second curve
 * that carries the coins out again. It changes no coin counts: callers do that and use finish to
 * go on.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Shop.Piggy;

/// <summary>Coins that drop into a piggy and squash it, or bounce off a full one.</summary>
public sealed partial class PiggyBankCoinAni : Component
{
    /// <summary>
    /// For each side, so both sides together fly eight.
    /// </summary>
    private const int totalCoinCount = 4;
    private const float coinFlyTime = 0.65f;
    private const float coinIntervalTime = 0.17f;
    private const int CurvePoints = 20;

    /// <summary>
    /// Times are seconds from the start of the squash sequence. Here the swell to 1.2 ends at 0.38,
    /// holds until 0.48, and the picture is back to its own size at 0.71.
    /// </summary>
    private static readonly Squash[] SoftSquashes =
    [
        new(0, 1, 1), new(0.07f, 1.04f, 0.95f), new(0.14f, 1, 1), new(0.21f, 1.04f, 0.95f),
        new(0.28f, 1.2f, 1.2f, 0.1f), new(0.48f, 0.95f, 0.95f, 0.1f), new(0.58f, 1, 1, 0.13f),
    ];

    private static readonly Squash[] BigSquashes =
    [
        new(0, 1, 1), new(0.07f, 1.09f, 0.92f), new(0.14f, 1, 1), new(0.21f, 1.09f, 0.92f), new(0.28f, 1, 1),
        new(0.35f, 1.09f, 0.92f), new(0.42f, 1, 1),
        new(0.49f, 1.25f, 1.25f, 0.1f), new(0.69f, 0.94f, 0.94f, 0.1f), new(0.79f, 1, 1, 0.13f),
    ];

    private readonly Image piggyBankImage;
    private readonly Node coinEntTransform;
    private readonly Node _leftStart;
    private readonly Node _rightStart;
    private readonly Image[] leftCoinTransforms;
    private readonly Image[] rightCoinTransforms;
    /// <summary>
    /// This and _isfull are read by PathFrom and Fly, so they must be set before a flight starts;
    /// calling the array overload directly reuses the values of the last flight.
    /// </summary>
    private CoinDirection _direction;
    private bool _isfull;

    public enum CoinDirection
    {
        Left,
        Right,
        Both,
    }

    /// <summary>Each side's last coin calls <paramref name="finish"/>, so with both sides it runs twice.</summary>
    public void CollectCoin(CoinDirection direction, Vector2 endScale, bool isFull, bool largePiggy, Action? finish)
    {
        (_direction, _isfull) = (direction, isFull);
        if (direction != CoinDirection.Left)
            CollectCoin(rightCoinTransforms, endScale, finish);
        if (direction != CoinDirection.Right)
            CollectCoin(leftCoinTransforms, endScale, finish);

        if (largePiggy)
            PlayPiggyAni();
        else
            PlayPiggyBigAni();
    }

    public void CollectCoin(Image[] coins, Vector2 endScale, Action? finish)
    {
        // Starts fall at 0, 0.17, 0.34 and 0.51 seconds. The last coin carries finish because it
        // lands last, at 1.16 seconds, or 1.81 when bouncing.
        for (int i = 0; i < totalCoinCount; i++)
            FlyCoin(coins[i], i * coinIntervalTime, endScale, i == totalCoinCount - 1 ? finish : null);
    }

    public void PlayPiggyAni() => Play(SoftSquashes);

    public void PlayPiggyBigAni() => Play(BigSquashes);

    private void FlyCoin(Image coin, float delay, Vector2 endScale, Action? finish)
    {
        try
        {
            // The coin's parent is its side's start node, which decides where the path begins.
            Fly(coin, PathFrom(coin.Node.Parent!.Position), delay, endScale, finish);
        }
        catch (Exception exception)
        {
            // The level-pass dialog's Next button waits for this.
            Log.E(this, exception.Message);
            // Null for all but a side's last coin, so a fault in an earlier one does not finish
            // early.
            finish?.Invoke();
        }
    }

    private Vector2[] PathFrom(Vector2 start)
    {
        var slot = coinEntTransform.Position;
        // The middle point lies above or below the slot at the height of the start: from (90, 130)
        // to a slot at (-11, 26) it is (-11, 130).
        var path = LineUtil.GetBeizerList(start, slot with { Y = start.Y }, slot, CurvePoints);
        if (!_isfull)
            return path;

        // Coins flown as Left leave towards the right-hand start, other directions towards the
        // left-hand one.
        var away = (_direction == CoinDirection.Left ? _rightStart : _leftStart).Position;
        return [.. path, .. LineUtil.GetBeizerList(slot, slot with { Y = away.Y }, away, CurvePoints)];
    }

    private void Fly(Image coin, Vector2[] path, float delay, Vector2 endScale, Action? finish)
    {
        // Doubled to 1.3 seconds for a full piggy, whose path has two curves.
        float time = _isfull ? 2 * coinFlyTime : coinFlyTime;
        string sound = _isfull ? Const.AssetBundle.Name.SOUND_FULL_PIGGYBANK : Const.AssetBundle.Name.SOUND_COMMON_GEMS;
        (coin.Node.Position, coin.Node.Scale, coin.Alpha) = (path[0], Vector2.One, 1);
        // The coin is switched on inside the sequence, so it stays hidden through its delay. The
        // fade runs from 0.7 to 0.9 of the flight and is over before the coin is switched off.
        Tween.Sequence(this)
            .Call(() => coin.Node.Active = true)
            .CallAt(time * (_isfull ? 0.24f : 0.6f), () => SoundManager.instance.Play(sound))
            .Insert(0, coin.Node.TweenPath(path, time))
            .Insert(0, coin.Node.TweenScale(endScale, time))
            .Insert(time * 0.7f, coin.TweenAlpha(0, time * 0.2f))
            .Delayed(delay)
            .OnComplete(() =>
            {
                coin.Node.Active = false;
                finish?.Invoke();
            });
    }

    private void Play(Squash[] squashes)
    {
        // Waits 0.325 seconds, half a single flight, so the pulses begin while the first coin is
        // on its way.
        var sequence = Tween.Sequence(this).Delayed(coinFlyTime / 2);
        foreach (var (at, x, y, seconds) in squashes)
            sequence.Insert(at, piggyBankImage.Node.TweenScale(new Vector2(x, y), seconds));
    }

    private readonly record struct Squash(float At, float X, float Y, float Seconds = 0);
}
