/*
 * Shows or hides a cover by its image's alpha, at once or as a fade. All four calls go through
 * Change, which ignores a repeated state.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>Fades the image on its node between clear and a half-transparent cover.</summary>
public sealed class GameCoverBgImg : Component
{
    private bool isShow;

    public float alpha { get; set; } = 0.6f;

    private Image Cover => Node.Get<Image>()!;

    public void Show() => Change(show: true, () => Cover.Alpha = alpha);

    public void Show(float time, float delay) => Change(show: true, () =>
    {
        // A fade in starts from clear, even when it interrupts a fade out; Hide starts from the
        // present alpha.
        Cover.Alpha = 0;
        Cover.TweenAlpha(alpha, time).Eased(Ease.Linear).Delayed(delay);
    });

    public void Hide() => Change(show: false, () => Cover.Alpha = 0);

    public void Hide(float time, float delay) =>
        Change(show: false, () => Cover.TweenAlpha(0, time).Eased(Ease.Linear).Delayed(delay));

    private void Change(bool show, Action apply)
    {
        if (show == isShow)
            return;

        isShow = show;
        // An earlier fade would otherwise go on writing alpha over the new change.
        Cover.KillTweens();
        apply();
    }
}
