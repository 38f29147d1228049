using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Play.Events;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.Game;

namespace Versewheel.Meta.Wheel;

/// <summary>
/// The lucky wheel's button on the latest main level: it slides in from the fifth wrong word in a row.
/// </summary>
public sealed partial class SpinButton : MoveButton
{
    private bool _isLatestLevel;
    private int _errorCount;

    private static bool CanSpin => PlayerDataManager.levelInfo.spinCount >= 1 && SpinVideo.IsReady(sendCall: true);

    public override void DoClick()
    {
        base.DoClick();
        DialogManager.instance.Open<SpinDialog>(Const.Dialog.SPIN, dialog =>
        {
            dialog.InitSpin(StartSpin);
            dialog.OnClose(_ => OnSpinClosed(dialog));
        });
        AnalyticsUtil.LogEvent(
            Words.GetDameScrName(), Words.KEY_CLICK_BTN_SPIN, AGameController.GetInstance()?.GetAnalyticsEventValue());
    }

    /// <summary>A spin has started: the wrong words are counted afresh.</summary>
    public void StartSpin() => _errorCount = 0;

    /// <summary>Counts the wrong words since the last answer, and offers the wheel from the fifth.</summary>
    public void UpdateByAnswerType(EAnswerType type)
    {
        if (type == EAnswerType.Answer)
        {
            _errorCount = 0;
            return;
        }

        if (type != EAnswerType.Error)
            return;

        _errorCount++;
        if (_errorCount < Const.Value.SPIN_ERROR_COUNT || !CanSpin)
            return;

        hasToken = true;
        PlayIn(0, null, Ease.OutQuad);
    }

    protected override void OnCreated()
    {
        (hasToken, moveViewType) = (false, MoveViewType.Right);
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        var level = LevelManager.instance.CurrentLevelBean();
        _isLatestLevel = AGameController.GetInstance()?.GetSceneName() == Const.Scene.GAME
            && level is not null
            && LevelManager.instance.IsLatestLevel(level);
        if (_isLatestLevel)
            this.Listen<CrossPanelEvent>(OnCrossPanelEvent);
    }

    private void OnCrossPanelEvent(CrossPanelEvent verdict) => UpdateByAnswerType(verdict.type);

    private void OnSpinClosed(SpinDialog dialog)
    {
        if (!dialog.onReward && CanSpin)
            return;

        PlayOut();
        hasToken = false;
    }
}
