namespace Versewheel.Verses.Cards;

/// <summary>The very first card, which explains the game's goal and blinks an invitation to go on.</summary>
public sealed partial class EnvelopCardGuide : EnvelopCardImg
{
    private const float _duration = 1;

    private Label continueText = null!;
    private Tween? tween_;
    private Decoration? _blinking;

    public void StartBreath()
    {
        ReleaseAni();
        continueText.Alpha = 1;
        tween_ = continueText.TweenAlpha(0, _duration).Eased(Ease.InQuart).Looped(kind: LoopKind.Yoyo);
        (_blinking ??= continueText.Node.Add(new Decoration())).Enabled = true;
    }

    public void ReleaseAni()
    {
        tween_?.Kill();
        _blinking?.Enabled = false;
    }

    protected override void OnEnabled() => StartBreath();
}
