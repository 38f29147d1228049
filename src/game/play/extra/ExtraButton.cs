/*
 * Reacts to the board's verdicts on extra words and mirrors the stored counts. A new word goes
 * through CollectWord, which stores it, flies a star to the button and plays a catching animation;
 * a repeated one shakes the button, and a closed one brings a message. The state in _type picks
 * the animation, and UpdateType derives the resting state from the count and the target. It runs
 * when the button is enabled, when a claim lowers the count, and after a catch that met the
 * target.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play.Events;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Extra;

/// <summary>
/// The play screen's jar of extra words: it counts them, catches each new one and glows when it is full.
/// </summary>
public sealed partial class ExtraButton : MoveButton
{
    private const int MostShown = 99;
    private const float FlightSeconds = 0.5f;

    private readonly Template<ExtraEffect> _effectTemplate = Template.Of<ExtraEffect>();
    private Label countText = null!;
    private RigPlayer _rig = null!;
    private Tween? _shakeTween;
    private Type _type;

    /// <summary>
    /// The order matters: PlayAnimation adds one to the value to name the animation, so
    /// InactiveHold plays "state1" and ActiveGot "state5".
    /// </summary>
    private enum Type
    {
        InactiveHold,
        InactiveGot,
        Active,
        ActiveHold,
        ActiveGot,
    }

    private static ExtraInfo Info => PlayerDataManager.extraInfo;

    public void CollectWord(string word)
    {
        // Has to come before AddWord, since an empty list is what marks the first word.
        if (Info.GetWords().Count == 0)
            LogFirstOfLevel(word);
        Info.AddWord(word);
        // Showing a hidden button can run OnEnabled, whose UpdateType picks a resting state. The
        // catching state is therefore chosen further down, after this.
        Node.Active = true;
        ShowCount();

        // Without a live play controller the star starts and ends at the button itself.
        var start = IPlayController.Live?.selectedPanel.Node.Position ?? Node.Position;
        ExtraEffect.Instance(_effectTemplate, Node).Play(start, Node.Position, FlightSeconds, 0, OpenGuideIfFirstEver);
        // With a target of 10, the ninth word gives InactiveGot, the tenth Active and the eleventh
        // ActiveGot.
        _type = Info.extraCurrentCount.CompareTo(Info.extraTargetCount) switch
        {
            0 => Type.Active,
            > 0 => Type.ActiveGot,
            _ => Type.InactiveGot,
        };
        PlayAnimation();
    }

    public void Shake(float delay)
    {
        // Killing the old shake resets the rotation through OnKill, so a new one starts upright.
        _shakeTween?.Kill();
        // The swings shrink through -15, 7.5 and -3.75 degrees back to 0. The outer two steps take
        // 0.04 seconds and the inner two 0.08, which makes 0.24 in all.
        _shakeTween = Tween.Sequence(this)
            .Append(Node.TweenRotation(-shakeAngle, shakePreDurationTime))
            .Append(Node.TweenRotation(shakeAngle * 0.5f, 2 * shakePreDurationTime))
            .Append(Node.TweenRotation(shakeAngle * -0.25f, 2 * shakePreDurationTime))
            .Append(Node.TweenRotation(0, shakePreDurationTime))
            .Delayed(delay)
            .OnKill(() => Node.Rotation = 0);
    }

    public void UpdateType()
    {
        ShowCount();
        _type = Info.extraCurrentCount < Info.extraTargetCount ? Type.InactiveHold : Type.ActiveHold;
        PlayAnimation();
    }

    /// <summary>
    /// The two resting states loop. The others play once, so that their completion can lead on to a
    /// resting state.
    /// </summary>
    public void PlayAnimation() =>
        _rig.Play($"{extraAniName}{(int)_type + 1}", loop: _type is Type.InactiveHold or Type.ActiveHold);

    protected override void OnCreated()
    {
        base.OnCreated();

        // It listens while hidden too: the first extra word is what shows it.
        this.Listen<CrossPanelEvent>(OnCrossPanelEvent);
        _rig.Completed += OnAnimationCompleted;
        var position = PlayerDataManager.levelInfo;
        // Starts visible only if words are already counted and the current level is the latest
        // one.
        Node.Active = Info.extraCurrentCount > 0
            && LevelManager.instance.IsLatest(
                position.currentThemeIndex, position.currentEnvelopeIndex, position.currentLevelIndex);
    }

    protected override void OnEnabled()
    {
        this.ListenUntilDisabled<ExtraCountChangeEvent>(OnCountChanged);
        // Catches up with counts that changed while the button was disabled and not listening for
        // them.
        UpdateType();
    }

    private static void LogFirstOfLevel(string word)
    {
        if (LevelManager.instance.CurrentLevelBean() is not { } level)
            return;

        if (PlayScreenProbe.Current is { IsDaily: true } daily)
            AnalyticsUtil.LogEvent(Const.Analytics.DataAnalyze.ACT_DAILY_EXTRA_FIRST, daily.AnalyticsValue, word);
        else
            AnalyticsUtil.LogEvent(Const.Analytics.DataAnalyze.ACT_LEVEL_EXTRA_FIRST, $"{level.id}", word);
    }

    private static void Toast(string key) => MessageManager.instance.ShowMessage(Localization.Text(key));

    private void OnCountChanged(ExtraCountChangeEvent change) => UpdateType();

    private void OnAnimationCompleted(string animation)
    {
        // Only the states at or above the target move on, and UpdateType then turns them into
        // ActiveHold if the count still meets it. InactiveGot is left alone.
        if (_type is Type.Active or Type.ActiveGot)
            UpdateType();
    }

    private void OnCrossPanelEvent(CrossPanelEvent verdict)
    {
        switch (verdict.type)
        {
            case EAnswerType.Extra:
                CollectWord(verdict.word);
                break;
            case EAnswerType.InvalidExtra:
                Shake(0);
                Toast(Const.TextKey.MSG_EXTRA_INVALID);
                break;
            case EAnswerType.ExtraClose:
                Toast(Const.TextKey.MSG_EXTRA_CLOSED);
                break;
        }
    }

    private void ShowCount()
    {
        int count = Info.extraCurrentCount;
        // The label's parent is switched, so the whole tag disappears at zero and not just the
        // number.
        countText.Node.Parent!.Active = count > 0;
        // 99 is still shown as a number; from 100 on, the localized text takes its place, with 99
        // as its argument.
        countText.Text = count <= MostShown
            ? $"{count}"
            : Localization.Text(Const.TextKey.SCR_GAME_EXTRA_MAX, MostShown);
    }

    private void OpenGuideIfFirstEver()
    {
        // Runs when the star lands. A total of exactly one marks the very first extra word, so
        // later flights end here.
        if (Info.extraTotalCount != 1)
            return;

        DialogManager.instance.Open<ExtraWordGuideDialog>(Const.Dialog.EXTRA_WORD_GUIDE, guide =>
        {
            // The button is drawn in the guide's layer while the guide is open; removing the
            // DrawOrder on closing ends that.
            this.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, 1);
            guide.SetPosition(Screen.FromWorld(Node.WorldRect).Y);
            guide.OnClose(_ => this.RemoveComponent<DrawOrder>());
        });
    }
}
