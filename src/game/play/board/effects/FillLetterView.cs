/*
 * Carries one letter through its time on the board: set up by Instance, it flies in or fades up in
 * place, may shake, and at last fades away or is drawn to a point. The flight and shake tweens are
 * kept in fields so that later calls can check or finish them. Of the two closing animations, only
 * PlayEbby disposes of the view.
 */
namespace Versewheel.Play.Board.Effects;

/// <summary>A cell's letter. It lives on the board's letter layer, so that it can fly in and be swallowed.</summary>
public sealed class FillLetterView : CellPiece<FillLetterView>, ITemplate
{
    private const float LandingSquash = 0.8f;
    private const float SettleTime = 0.13f;
    private const float ShowTime = 0.2f;

    private Tween? _shakeTween;
    private Tween? _flyTween;

    public Label text { get; } = new(CellLook.Letter);

    public char letter { get; set => text.Text = (field = value).ToString(); }

    public static FillLetterView Instance(Template<FillLetterView> template, Node parent, Vector2 scale, char letter)
    {
        var view = Instance(template, parent);
        view.Node.Scale = scale;
        view.letter = letter;
        return view;
    }

    public Node Build() => new("Letter", CellLook.Square) { this, text };

    public override void OnReset() => text.Color = CellLook.Letter.Color;

    /// <summary>
    /// Flies between two world positions. <paramref name="onCenter"/> runs on arrival, before it settles.
    /// </summary>
    public void Fly(
        Vector2 startPosition,
        Vector2 endPosition,
        float startHeight,
        float duration,
        float delay,
        Action? onCenter,
        Action? onFinished)
    {
        // Read before the scale is overwritten, since landing and settling are measured against
        // it. With a rest scale of 1, a startHeight of 30 on a node 60 high starts at 0.5, lands
        // at 0.8 and settles at 1.
        var rest = Node.Scale;
        Node.Position = startPosition;
        Node.Scale = new Vector2(startHeight / Node.Size.Y);
        Node.TakeOff();
        _flyTween = Restart(delay)
            .Append(Node.TweenPosition(endPosition, duration).Eased(Ease.InQuad))
            .Join(Node.TweenScale(rest * LandingSquash, duration).Eased(Ease.InQuad))
            .Call(() =>
            {
                Node.TouchDown();
                onCenter?.Invoke();
            })
            .Append(Node.TweenScale(rest, SettleTime).Eased(Ease.OutCubic))
            .OnComplete(onFinished);
    }

    /// <summary>
    /// From makes the present alpha and scale the end values, so a view at scale 1 grows from 0.5
    /// back to 1.
    /// </summary>
    public void PlayShowAnimation(float delay, Action? finish) => Restart(delay)
        .Append(text.TweenAlpha(0, ShowTime).From().Eased(Ease.Linear))
        .Join(Node.TweenScale(Node.Scale / 2, ShowTime).From().Eased(Ease.InQuint))
        .OnComplete(finish);

    public void PlayHideAnimation(float time, float delay, Vector2 offset)
    {
        // The move is relative, so a shake is brought to its end before the offset is applied.
        _shakeTween?.Complete();
        Tween.Sequence(this)
            .Append(Node.TweenAlpha(0, time).Eased(Ease.InQuint))
            .Join(Node.TweenLocalPositionBy(offset, time).Eased(Ease.InQuint))
            .Delayed(delay);
    }

    public void Shake(float delay)
    {
        // Finishing the earlier shake keeps two from overlapping, and a letter whose flight is
        // still playing is not shaken.
        _shakeTween?.Complete();
        if (_flyTween is not { IsPlaying: true })
            _shakeTween = CellMotion.Shake(this, delay);
    }

    /// <summary>Is drawn into the eddy and returns to its pool.</summary>
    public void PlayEbby(Vector2 target, float time, Action? finish) => Restart()
        .Append(Node.TweenPosition(target, time))
        .Join(Node.TweenScale(Node.Scale / 2, time).Eased(Ease.Linear))
        .OnComplete(() =>
        {
            // Disposed before the callback runs, so finish must not count on this view still being
            // in use.
            Dispose();
            finish?.Invoke();
        });
}
