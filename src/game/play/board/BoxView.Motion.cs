/*
 * Animates the cell's scale, position and alpha, and changes its draw order. The letter sits on
 * its own layer rather than under the cell, so hiding, shaking and lifting must each be passed on
 * to it. PlayHideAnimation ends by disposing the cell, before it calls finish.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Play.Board.Effects;

namespace Versewheel.Play.Board;

// Appearing, shaking, hiding, and rising above a tutorial's dimming.
public sealed partial class BoxView
{
    private const float ShowTime = 0.5f;
    private const int GuideOrder = 1;

    private Vector2 _home;
    private Tween? _shakeTween;

    /// <summary>Whether it is sliding off the screen.</summary>
    public bool IsLeaving { get; private set; }

    public void PlayShowAnimation(float delay)
    {
        Node.Scale = Vector2.Zero;
        Tween.Sequence(this).Append(Node.TweenScale(scale, ShowTime).Eased(Ease.OutSine)).Delayed(delay);
    }

    /// <summary>Slides away and returns to its pool.</summary>
    public void PlayHideAnimation(float time, float delay, Action? finish)
    {
        IsLeaving = true;
        // The slide is relative to where the cell stands, so a running shake is brought to its
        // rest height first.
        _shakeTween?.Complete();
        _boxCoinView?.PlayHideAnimation(time, delay);
        _boxCrossView?.PlayHideAnimation(time, delay);
        _boxFillImg?.PlayHideAnimation(time, delay);
        _fillLetterView?.PlayHideAnimation(time, delay, hideOffset);
        Tween.Sequence(this)
            .Append(Node.TweenLocalPositionBy(hideOffset, time).Eased(Ease.InQuint))
            .Join(image.TweenAlpha(0, time).Eased(Ease.InQuint))
            .Delayed(delay)
            .OnComplete(() =>
            {
                Dispose();
                finish?.Invoke();
            });
    }

    /// <summary>Says that its word was found before.</summary>
    public void Shake(float delay)
    {
        _fillLetterView?.Shake(delay);
        // A new shake takes the current height as rest. Started while the old one was at -4, it
        // would leave the cell 4 too low.
        _shakeTween?.Complete();
        BoxFillAdditiveImg.Instance(Template.Of<BoxFillAdditiveImg>(), Node, fillColor).PlayFade();
        _shakeTween = CellMotion.Shake(this, delay);
    }

    public void ChangeToGuide()
    {
        Node.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, GuideOrder);
        _fillLetterView?.Node.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, GuideOrder + 1);
    }

    public void ChangeToDefault()
    {
        if (!this.Exists())
            return;

        Node.ChangeCanvasUnsorting();
        _fillLetterView?.Node.ChangeCanvasUnsorting();
    }
}
