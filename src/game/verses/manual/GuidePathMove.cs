/*
 * Runs a looping tween that carries a hand along a smoothed path while a line grows behind it. The
 * tween is the only state: it tells whether a guide is running, and a new start is ignored until
 * the old one has ended or been stopped.
 */
using Versewheel.Play.Shared;

namespace Versewheel.Verses.Manual;

/// <summary>Moves a hand along a path of world points and draws a line behind it.</summary>
public sealed class GuidePathMove(Node handTransform, LineController lineController)
{
    private readonly Node _handTransform = handTransform;
    private readonly LineController _lineController = lineController;
    private Tween? _tween;
#pragma warning disable CS0169, IDE0051 // A hook for the end of a stopped guide; no caller sets one.
    private Action? onStopCall;
#pragma warning restore CS0169, IDE0051

    public bool IsGuiding() => _tween is { IsPlaying: true };

    /// <summary><paramref name="duration"/> is for each stretch between two of the points.</summary>
    public void StartGuide(Vector2[] guidPath, float delay, float duration, int loops, Action? onFinish)
    {
        // An empty path is refused as well, since the tween reads its first point.
        if (!IsGuiding() && guidPath.Length > 0)
            StartShowGuide(guidPath, delay, duration, loops, onFinish);
    }

    public void StopGuide(bool clearLine)
    {
        if (clearLine)
            _lineController.Clear();

        _handTransform.Active = false;
        _tween?.Kill();
    }

    private void StartShowGuide(Vector2[] guidPath, float delay, float duration, int loops, Action? onFinish)
    {
        var hand = _handTransform;
        // The delay is spent moving the still hidden hand to the first point. Three points with a
        // duration of 1 then make a path of 2 seconds.
        _tween = Tween.Sequence(hand)
            .Append(hand.TweenPosition(guidPath[0], delay))
            .Call(() => hand.Active = true)
            .Append(hand.TweenPath(LineUtil.GetSmoothPoints(guidPath, 10), (guidPath.Length - 1) * duration)
                .Eased(Ease.Linear)
                .OnStep(() => _lineController.AppendPosition(hand.Position)))
            .Call(() =>
            {
                (hand.Position, hand.Active) = (guidPath[0], false);
                // Without this the next loop would draw over the line of the last one.
                _lineController.Clear();
            })
            .Looped(loops)
            .OnComplete(onFinish);
    }
}
