/*
 * Leads the player through the card guide. SetPosition places it and starts step one for envelope
 * id 0 or step two for any other; a press on the dialog's own node moves step one on to step two.
 * Each start or change of step hides the hand for a second, and frameTask is set for that time, so
 * presses are ignored. Step two lets taps through to the card panel, whose Onclick closes the
 * dialog.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Guides;

namespace Versewheel.Scenes.Map.Guides;

/// <summary>Explains an envelope's verse card in two steps. In the second, taps reach the card beneath.</summary>
public sealed partial class LevelCardGuideDialog : BaseDialog
{
    private const float HandDelay = 1;
    private const int GuideStep = 2;

    private int envelopeBeanId;
    private Step step;
    private FrameTask? frameTask;
    private Action? statusChangeAction;

    public enum Step
    {
        One,
        Two,
    }

    /// <param name="bottomTransformPosition">The bottom of the card, in world units.</param>
    /// <param name="envelopeBeanId">Any envelope but the first starts in the second step.</param>
    /// <param name="statusChangeAction">Runs when the second step begins.</param>
    public void SetPosition(Vector2 bottomTransformPosition, int envelopeBeanId, Action? statusChangeAction)
    {
        // Must come before InitStatus, which may read the world position of position2, a child of
        // this anchor.
        contentTrans.Position = bottomTransformPosition;
        (this.envelopeBeanId, this.statusChangeAction) = (envelopeBeanId, statusChangeAction);
        InitStatus();
    }

    public void InitStatus()
    {
        ShowHandSoon();
        if (envelopeBeanId == 0)
        {
            step = Step.One;
            Say(Const.TextKey.DLG_LEVEL_CARD_GUIDE_HINT1, Const.Analytics.Guide.VALUE_VERSECARD1);
            return;
        }

        // Starting at step two there is no hint to read, so the bubble goes and the hand moves
        // straight to its second place.
        Bubble.Active = false;
        handAniTransform.Position = position2.Position;
        BeginStepTwo();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Hit != Node || frameTask is not null)
            return;

        if (step == Step.Two)
        {
            Close();
            return;
        }

        ShowHandSoon();
        Say(Const.TextKey.DLG_LEVEL_CARD_GUIDE_HINT2, "versecard2");
        GrowBubble();
        BeginStepTwo();
    }

    public override void Close()
    {
        // Logs the constant and not the step field, so the number is 2 in whichever step the
        // dialog closes.
        AnalyticsGuideEvent(GuideStep);
        base.Close();
    }

    public void AnalyticsGuideEvent(int step) => GuideLog.PassedOnce(step);

    private void Say(string key, string label)
    {
        hintText.Text = Localization.Text(key);
        GetComponentOpenAnimation(Bubble);
        GuideLog.Shown(label);
    }

    private void ShowHandSoon()
    {
        handAniTransform.Active = false;
        // Clearing frameTask is what lets presses count again, at the same moment as the hand
        // appears.
        frameTask = this.Delay(HandDelay, () => (handAniTransform.Active, frameTask) = (true, null));
    }

    private void BeginStepTwo()
    {
        step = Step.Two;
        SetIgnoreRaycaster(true);
        statusChangeAction?.Invoke();
    }
}
