/*
 * Counts wrong words and suggests an unlocked item when they pile up. Answer events raise
 * failCount or put the light out, and the setter of failCount starts a new light. A combo's Add
 * event decides the praise from the count and then clears it, so the order of those two steps
 * matters. Every light ends in ReleaseAni, whether through an answer, a press of the lit item, a
 * newer light or the end of the pulse.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Items;

/// <summary>Lights a usable item after every third wrong word, and praises the answer that ends such a run.</summary>
public sealed class PropNoticeManager(PropButton[] propButtons, RigPlayer praise, string aniName) : Component
{
    private const int Patience = Const.Value.PROP_NOTIFY_ERROR_COUNT;

    private readonly Template<PropButtonLightAni> propButtonLightAni = Template.Of<PropButtonLightAni>();
    private readonly Dictionary<EGameMenuType, EPropType> typesMatch = new()
    {
        [EGameMenuType.Finger] = EPropType.Finger,
        [EGameMenuType.Hint] = EPropType.Hint,
        [EGameMenuType.Leaf] = EPropType.Leaf,
    };

    private PropButtonLightAni? ani;
    private Tween? scaleTween;
    private Node? targetTransform;
    private Vector2? originalScale;
    private bool needPlayAni;

    /// <summary>The lit button, if any.</summary>
    public PropButton? noticePropButton { get; private set; }

    /// <summary>Wrong words since a grid word was last answered.</summary>
    public int failCount
    {
        get;
        private set
        {
            // Zero is a multiple of Patience too, so the test for a positive value keeps the reset
            // after a combo from lighting a button.
            field = value;
            if (value > 0 && value % Patience == 0)
                PropRandomNotice();
        }
    }

    public void ReleaseAni()
    {
        // The tween stops before the scale is restored, or it could write a mid-pulse scale over
        // the restored one. The button may be gone by now, hence the Exists test.
        scaleTween?.Kill();
        if (originalScale is { } scale && targetTransform.Exists())
            targetTransform.Scale = scale;
        ani?.Dispose();
        (noticePropButton, ani) = (null, null);
    }

    protected override void OnCreated()
    {
        this.Listen<CrossPanelEvent>(OnCrossPanelEvent);
        this.Listen<GameMenuEvent>(OnMenuClick);
        this.Listen<ComboEvent>(OnComboEvent);
    }

    private void OnCrossPanelEvent(CrossPanelEvent e) => UpdateByAnswerType(e.type);

    private void UpdateByAnswerType(EAnswerType verdict)
    {
        if (verdict == EAnswerType.Error)
            failCount++;
        else
            ReleaseAni();
    }

    private void PropRandomNotice()
    {
        propButtons.Shuffle();
        // The shuffle makes the last unlocked button a random pick. With none unlocked the method
        // ends here, and a light that is already on stays on.
        if (propButtons.LastOrDefault(button => button.IsUnLockStatus()) is not { } usable)
            return;

        // The old light goes first because SetLightAni records the scale it finds. If the same
        // button were picked again in mid-pulse, its enlarged scale would become the one to
        // restore.
        ReleaseAni();
        noticePropButton = usable;
        SetLightAni(usable.Node);
    }

    private void SetLightAni(Node rect)
    {
        var scale = rect.Scale;
        (targetTransform, originalScale) = (rect, scale);
        ani = PropButtonLightAni.Around(rect, propButtonLightAni, parent: rect);
        scaleTween = Tween.Sequence(this)
            .Append(rect.TweenScale(scale * 1.04f, 0.67f).Eased(Ease.Linear))
            .Append(rect.TweenScale(scale, 0.67f).Eased(Ease.Linear))
            .Looped(3)
            .OnComplete(ReleaseAni);
    }

    private void OnMenuClick(GameMenuEvent e)
    {
        // With no button lit the right-hand side is null, which equals no item, so nothing is
        // released.
        if (typesMatch.TryGetValue(e.type, out var item) && item == noticePropButton?.propType)
            ReleaseAni();
    }

    private void OnComboEvent(ComboEvent e)
    {
        if (e.type != ComboEvent.ComboType.Add)
            return;

        // CheckCombo reads failCount, so it has to run before the reset.
        CheckCombo();
        failCount = 0;
    }

    private void CheckCombo()
    {
        // PlayAni reads this field again after the delay. A second combo word within 0.2 s finds
        // failCount at 0, sets the field to false and so cancels the waiting praise.
        needPlayAni = failCount >= Patience;
        if (needPlayAni)
            this.Delay(0.2f, PlayAni);
    }

    private void PlayAni()
    {
        if (!needPlayAni)
            return;

        praise.Active();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMBO_WELL_DONE);
        praise.Play(aniName);
    }
}
