/*
 * Plays one toast's life as a single sequence: Init sets text and colour, fades in, waits, then
 * fades out and drifts together, and the end calls back and disposes. OnReset undoes a run,
 * finished or not, so the item can be used again.
 */
namespace Versewheel.Floor.UI.Toasts;

/// <summary>One toast: it fades in, stays, and drifts up as it fades out.</summary>
public sealed partial class MessageItemView : StageRecycleItem<MessageItemView>
{
    private Image image = null!;
    private Label text = null!;
    private Vector2? _originPosition;
    private Tween? _tween;

    public void Init(
        string? message, float startAniTime, float durationTime, float endAniTime, Action? finish, bool isRed)
    {
        text.Text = message;
        image.Sprite = isRed ? redSprite : blueSprite;
        // Kept because the drift moves the node. On reuse OnReset must come first, or a
        // half-drifted place would be taken as the origin.
        _originPosition = Node.Position;
        Node.Alpha = 0;
        _tween = Tween.Sequence(this)
            .Append(Node.TweenAlpha(1, startAniTime).Eased(Ease.OutCubic))
            .Wait(durationTime)
            .Append(Node.TweenAlpha(0, endAniTime).Eased(Ease.InCubic))
            .Join(Node.TweenLocalPositionBy(moveOffset, endAniTime).Eased(Ease.InCubic))
            .OnComplete(() =>
            {
                finish?.Invoke();
                Dispose();
            });
    }

    public override void OnReset()
    {
        base.OnReset();
        _tween?.Kill();
        Node.Alpha = 1;
        // Before the first Init there is no origin, and the node stays where it is.
        Node.Position = _originPosition ?? Node.Position;
    }
}
