/*
 * Keeps the top bar's avatar up to date and draws attention to news. Each ProfileChangeEvent
 * redraws the portrait, while news is checked as a slide-in ends, before the caller's finish runs.
 * OnDisabled stops the breathing, and the next PlayIn may start it again.
 */
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Meta.Badges;

namespace Versewheel.Meta.Profiles;

/// <summary>The top bar's avatar. It wears a dot and breathes while a new badge or card waits.</summary>
public sealed partial class ProfileButton : MoveButton
{
    private Vector2 _originalScale = Vector2.One;
    private Tween? _breathing;
    private Decoration? _ambient;

    private static bool HasNewCard => LevelManager.instance.GetUnlockEnvelopes(-1) is [var newest, ..]
        && newest.id > PlayerDataManager.envelopeInfo.newEnvelopeIndex;

    public override void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad) =>
        base.PlayIn(customDelay, () =>
        {
            ShowNews(AchievementManager.instance.HasNewAchieve() || HasNewCard);
            finish?.Invoke();
        }, customEase);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen<ProfileChangeEvent>(Redraw);
        // Taken before any breathing starts, as it is the size that StopBreathing goes back to.
        _originalScale = Node.Scale;
        Redraw();
    }

    protected override void OnDisabled() => StopBreathing();

    private void Redraw(ProfileChangeEvent? change = null) => _avatar.Show(ProfileManager.instance.Profile.AvatarName);

    private void ShowNews(bool hasNews)
    {
        _dot.Active = hasNews;
        // Ends an earlier loop first, so that repeated slide-ins don't leave two tweens driving
        // the same scale.
        StopBreathing();
        if (!hasNews)
            return;

        // Grows by 5% in 0.83 s and shrinks back in 1.17 s, a cycle of 2 s.
        _breathing = Tween.Sequence(this)
            .Append(Node.TweenScale(_originalScale * 1.05f, 0.83f).Eased(Ease.Linear))
            .Append(Node.TweenScale(_originalScale, 1.17f).Eased(Ease.Linear))
            .Delayed(1)
            .Looped(Tween.Forever, LoopKind.Yoyo);
        (_ambient ??= Node.Add(new Decoration())).Enabled = true;
    }

    private void StopBreathing()
    {
        // A killed tween leaves the scale wherever it was, hence the reset that follows.
        _breathing?.Kill();
        Node.Scale = _originalScale;
        _ambient?.Enabled = false;
    }
}
