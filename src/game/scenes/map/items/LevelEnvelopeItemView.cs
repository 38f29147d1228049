/*
 * Drives an envelope through its rig animations and its locked bobbing. A tap on an unselected
 * envelope makes the list scroll to it and select it, and the isSelected setter then plays the
 * opening; a tap on a selected one goes to OpenCard. Selection and card changes pass through
 * Animate, which gives back any input still held before it plays. OnAnimationEnd takes the next
 * step when an animation runs out, and _holdsInput remembers that input waits for that end.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Display;
using Versewheel.Levels;
using Versewheel.Scenes.Map.List;

namespace Versewheel.Scenes.Map.Items;

/// <summary>An envelope of the level list. It bobs while it is locked, and opens while it is selected.</summary>
public sealed partial class LevelEnvelopeItemView : ALevelBaseItemView
{
    private const string aniUnlockIdle = "ani_level_envelope_unlock_idle";
    private const string aniOpen = "ani_level_envelope_open";
    private const string aniOpenIdle = "ani_level_envelope_open_idle";
    private const string aniOpenCard = "ani_level_envelope_opencard";
    private const string aniOpenCardIdle = "ani_level_envelope_opencard_idle";
    private const string aniCloseCard = "ani_level_envelope_cardclose";
    private const string aniClose = "ani_level_envelope_close";

    private bool _isSelected;
    private Tween? _tween;

    public EnvelopeBean envelopeBean { get; private set; } = null!;

    public override bool isSelected
    {
        get => _isSelected;
        set
        {
            // CardClose has already set the field to false, so when the list later deselects this
            // envelope nothing happens here, and the card's closing animation is not cut short by
            // aniClose.
            if (_isSelected == value)
                return;

            _isSelected = value;
            if (levelStatus != LevelStatus.Lock)
                Animate(value ? aniOpen : aniClose, value ? aniOpenIdle : aniUnlockIdle);
        }
    }

    public override LevelStatus levelStatus
    {
        get;
        set
        {
            // The list calls UpdateStatus on the items in sight in each late update, so an
            // unchanged status must not restart the bobbing.
            if (field == value)
                return;

            field = value;
            Dress(value == LevelStatus.Lock);
            if (value == LevelStatus.Lock)
                _tween?.Restart();
            else
                _tween?.Pause();
        }
    } = LevelStatus.Unlock;

    public override void Init(ALevelItemViewWrapBean bean)
    {
        base.Init(bean);
        envelopeBean = (EnvelopeBean)((LevelContentWrapBean)bean).bean;
        NameButton($"Envelope{envelopeBean.analyId}");
        // Must come before Play, which replaces a card animation of the envelope shown here
        // before; its end would then never give the input back.
        ReleaseInput();
        ani.Play(aniUnlockIdle, loop: true);

        // The name ends in the number of the look, and all themes share the five looks.
        ani.Skin = $"look{envelopeBean.featureName[^1]}";
        // idInTheme counts from zero, so 0 is shown as 1.
        levelImage.Text = $"{envelopeBean.idInTheme + 1}";
        UpdateStatus();
        // The setter skips Dress when the new envelope has the same status as the last, yet the
        // number's colour comes from the bean.
        Dress(levelStatus == LevelStatus.Lock);
    }

    public override void UpdateStatus() => levelStatus = LevelManager.instance.GetEnvelopStatus(envelopeBean);

    public override void OnClick()
    {
        if (isSelected)
            OpenCard();
        else
            base.OnClick();
    }

    public void FakeOnClick() => OnClick();

    protected override void OnCreated()
    {
        base.OnCreated();
        ani.Speed = normalTimeScale;
        ani.Completed += OnAnimationEnd;
        if (contentTransform is not { } content)
            return;

        // The bob runs from this height to 4 above it and back, 1.4 seconds each way. Pausing puts
        // the content back here, so an unlocked envelope does not stay raised.
        float rest = content.AnchoredPosition.Y;
        _tween = Tween.Value(this, rest, rest + moveOffsetY, moveDuration, y => content.AnchorPosY(y))
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.Yoyo)
            .OnPause(() => content.AnchorPosY(rest))
            .Kept();
        _tween.Pause();
    }

    private void Animate(string first, string then, bool loop = false)
    {
        // Clears the hold of the animation that is being replaced. A caller that wants input held
        // for the new one sets _holdsInput after this call, or it would be cleared at once.
        ReleaseInput();
        ani.Play(first);
        ani.Queue(then, loop);
    }

    private void OnAnimationEnd(string animation)
    {
        if (animation == aniOpenCard)
        {
            // Drops the hold without enabling input: it is still off when the event goes out, and
            // ReleaseInput will no longer turn it on.
            _holdsInput = false;
            EventManager.instance.DispatchEvent(new SelectedEnvelopeClickEvent(this));
        }
        else if (animation is aniCloseCard or aniClose)
        {
            _holdsInput = false;
            // OpenCard slowed the rig to 1, and the card's closing ran at that speed too; from
            // here it is 1.5 again.
            ani.Speed = normalTimeScale;
            EventSystemManager.instance.EventEnable();
        }
        else if (animation == aniOpen && NeedAutoOpen())
        {
            OpenCard();
        }
    }
}
