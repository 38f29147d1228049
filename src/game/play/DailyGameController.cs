/*
 * Runs the daily puzzle on top of AGameController: it picks the daily level, moves the star bar
 * along with the rest of the top, and logs the start, the play time, the extra words and the
 * finish. InitLevelBean sets the finished flag that Ready reads, so it must run first. The board
 * calls WillComplete when the last word is answered, and Complete when the last letters have
 * landed.
 */
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Services.Analytics;
using Analytics = Versewheel.App.Data.Const.Analytics;

namespace Versewheel.Play;

/// <summary>Plays today's puzzle. It earns stars instead of tourney points, and leaves the main levels alone.</summary>
public sealed partial class DailyGameController : AGameController
{
    /// <summary>Lets the last bee reach the star bar before the screen hides.</summary>
    private const float BeeSeconds = 1.2f;

    private bool _todayFinished;
    private bool _isDebugDC;

    public override string GetSceneName() => Const.Scene.DAILY_CHALLENGE;

    // TODO(daily): DCManager's currentMonth and currentTime.Day in place of the clock's
    public override string GetAnalyticsEventValue() => $"daily_puzzle_{Clock.Now.Month}_{Clock.Now.Day}";

    public Vector2 GetBeeEndPosition() => starProgress.GetProgressPosition();

    public override void WillComplete()
    {
        base.WillComplete();
        string label = GetAnalyticsEventValue();
        foreach (string word in PlayerDataManager.extraInfo.GetWords())
            AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_DAILY_EXTRA_WORD, label, word);
        // Stops the timer that Ready started and takes the play time from it.
        int playTime = PlayerDataManager.levelPassTimeInfo.TimingStop();
        AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_DAILY_TIME_COUNT, label, playTime);
        AnalyticsUtil.LogEvent(Analytics.DailyChallenge.SCR_DAILY_PUZZLE_GAME, Analytics.DailyChallenge.KEY_FINISH, label);
        Funnel.Rearm(Analytics.DailyChallenge.KEY_START, Analytics.DailyChallenge.KEY_PLAY);
        // Comes after the loop above has logged the words, so that the next puzzle does not report
        // them again.
        PlayerDataManager.extraInfo.ClearWords();
    }

    /// <summary>
    /// The bee's time is added to the board's own delay: a delay of 1 second reaches the base as
    /// 2.2.
    /// </summary>
    public override void Complete(float delay) => base.Complete(delay + BeeSeconds);

    public override void TopIn(float customDelay, Action? finish)
    {
        // While the daily dialog is showing, the star bar is not played in, but the base still
        // brings in its part of the top.
        if (!DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE, false))
            starMoveView.PlayIn(customDelay, finish, Ease.OutQuad);
        base.TopIn(customDelay, finish);
    }

    public override void TopOut(float customDelay, Action? finish)
    {
        starMoveView.PlayOut(customDelay, finish);
        base.TopOut(customDelay, finish);
    }

    protected override void InitLevelBean()
    {
        // TODO(daily): today's level and state from DCManager and its progress record, in place of this body
        (_levelBean, _todayFinished, _isDebugDC) = (LevelManager.instance.dcLevelBean, false, false);
        // The star bar is set up by the number of answer words. Without a daily level it is not
        // set up here.
        if (_levelBean is { } level)
            starProgress.Init(level.answerWordBeans.Length, 0);
    }

    protected override void OnStarted()
    {
        starMoveView.Stop(false);
        ThemeBgController.GetInstance()?.DestoryInstance();
        base.OnStarted();
    }

    protected override void Ready()
    {
        // A finished puzzle leaves here, before the base's Ready, the play timer and the start
        // event.
        if (_todayFinished)
        {
            starMoveView.Stop(false);
            return;
        }

        starMoveView.PlayIn(0, null, Ease.OutQuad);
        base.Ready();
        PlayerDataManager.levelPassTimeInfo.TimingInGameStart();
        Funnel.LogOnce(
            Analytics.DailyChallenge.SCR_DAILY_PUZZLE_GAME, Analytics.DailyChallenge.KEY_START, GetAnalyticsEventValue());
    }

    protected override void OpenLevelPassDialog() => ShowDailyChallengeDialog(levelPass: true);
}
