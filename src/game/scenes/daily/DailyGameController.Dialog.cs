/*
 * Puts the day's dialog between the daily puzzle and the rest of the game. A win, a day already
 * finished and a first press of back lead to ShowDailyChallengeDialog, which keeps the open dialog
 * in _challengeDialog until it closes. OnReturnClick goes by that field: null means back opens the
 * dialog, set means back closes it and goes home.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Levels.Backdrop;
using Versewheel.Play.Events;
using Versewheel.Verses.Daily;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.Game;

namespace Versewheel.Scenes.Daily;

// The day's dialog, which stands between the puzzle and every way out.
public sealed partial class DailyGameController
{
    private const float TransitionSeconds = 1.2f;

    private Dialog? _challengeDialog;

    public void ShowDailyChallengeDialog(bool levelPass)
    {
        EventManager.instance.DispatchEvent(ComboEvent.instance.Set(ComboEvent.ComboType.Clean));
        DialogManager.instance.Open<DailyChallengeDialog>(Const.Dialog.DAILY_CHALLENGE, dialog =>
        {
            TopPanelManager.instance.topPanel.PlayIn(0, null);

            // The dialog is the whole screen: the play screen's own buttons would peek out between its cards.
            TopOut(0, null);
            _challengeDialog = dialog;
            dialog.OnClose(_ => _challengeDialog = null);
            dialog.Init(
                DCManager.instance.currentMonth, levelPass, _todayFinished && !_isDebugDC, ChallengeDialogOnClick);
        });
    }

    /// <summary>The dialog's main button: back to an unfinished puzzle, or on to the main levels.</summary>
    public void ChallengeDialogOnClick(bool levelPass)
    {
        // Neither finished nor passed means back opened the dialog in mid-puzzle, so the scene is
        // loaded again to return to it.
        if (!_todayFinished && !levelPass)
        {
            Reload();
            return;
        }

        // _todayFinished is read at load and a win does not change it, so false here means the
        // puzzle was passed on this screen.
        if (!_todayFinished)
            PlayerDataManager.statusInfo.gotoGameSkipLevelDirectly = true;
        ThemeBgManager.instance.LoadScene(PlayerDataManager.levelInfo.currentThemeId, false);
    }

    public override void OnClickBack()
    {
        ShowBanner(false);
        PrepareLeaveGameScene();
        OnReturnClick();
    }

    public override void OnReturnClick()
    {
        // While a card is showing, back stops here, so it is neither logged nor taken as leaving.
        if (DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE_CARD, false))
            return;

        AnalyticsUtil.LogEvent(Taps.SCR_DAILY_PUZZLE_GAME, Taps.KEY_CLICK_BTN_BACK, GetAnalyticsEventValue());
        if (_challengeDialog is null)
        {
            // The dialog waits for the hide animation, and levelPass false is what makes its main
            // button reload the puzzle.
            PlayHideAnimation(() => ShowDailyChallengeDialog(levelPass: false));
            return;
        }

        _challengeDialog.Close();
        CustomTransition.GoHome(TransitionSeconds);
    }

    private static void Reload() => SceneHelper.instance.LoadScene(
        Const.Scene.DAILY_CHALLENGE,
        TransitionSeconds,
        CustomTransition.instance!.Enter,
        CustomTransition.instance!.Exit);
}
