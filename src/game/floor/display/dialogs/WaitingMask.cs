/*
 * Show activates the node and schedules Hide after showTime. Activation starts the looping dot
 * animation through OnEnabled, and deactivation stops it through OnDisabled.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Display.Dialogs;

/// <summary>Covers a dialog with "please wait" and a growing row of dots, for a few seconds at most.</summary>
public sealed partial class WaitingMask : Component
{
    private const string Dots = "......";
    private const float DotSeconds = 6;

    private Label _text = null!;
    private Tween? _tween;

    public float showTime { get; set; } = 5;

    public void Show()
    {
        Node.Active = true;
        this.Delay(showTime, Hide);
    }

    public void Hide() => Node.Active = false;

    protected override void OnEnabled()
    {
        _tween?.Kill();
        string words = _text.Text = Localization.Text(Const.TextKey.DLG_SHOP_WAIT);
        // Six dots over six seconds make count equal the seconds elapsed: at 2.6 s it rounds to
        // three dots. The default showTime of 5 hides the mask before the first loop ends.
        _tween = Tween
            .Value(this, 0, Dots.Length, DotSeconds, count => _text.Text = words + Dots[..(int)MathF.Round(count)])
            .Eased(Ease.Linear)
            .Looped();
    }

    protected override void OnDisabled() => _tween?.Kill();
}
