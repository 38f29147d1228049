/*
 * Runs the puzzle of the current day, or shows the day's dialog in its place. InitLevelBean makes
 * that choice from the day's record and the debug switch, and leaves it in _todayFinished and
 * _isDebugDC, which Ready and the dialog's button read later. In play, CatchBee feeds the star
 * bar, WillComplete logs the result and clears the extra words, and Complete holds the ending back
 * for the last bee.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Play;
using Versewheel.Play.Board;
using Versewheel.Play.Shared;
using Versewheel.Verses.Daily;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Daily;

/// <summary>Plays today's puzzle. It earns stars instead of tourney points, and leaves the main levels alone.</summary>
public sealed partial class DailyGameController : AGameController, IBeeGoal
{
    /// <summary>Lets the last bee reach the star bar before the screen hides.</summary>
    private const float BeeSeconds = 1.2f;

    /// <summary>
    /// Holds the day's state as it was at load. Winning does not set it, which is how the dialog's
    /// button tells a fresh win from a day finished earlier.
    /// </summary>
    private bool _todayFinished;
    private bool _isDebugDC;

    public override string GetSceneName() => Const.Scene.DAILY_CHALLENGE;

    public override string GetAnalyticsEventValue() =>
        DCManager.DayLabel(DCManager.instance.currentMonth, DCManager.instance.currentTime.Day);

    public Vector2 GetBeeEndPosition() => starProgress.GetProgressPosition();

    /// <summary>
    /// Takes a bee off its cell, and counts it toward the day's stars when it flies to them, in the step that catches
    /// it: its flight or leaving is only a picture, which leaving the puzzle cuts short.
    /// </summary>
    public void CatchBee(bool flies)
    {
        (crossPanel as DCCrossPanel)?.ReleaseBee();
        if (flies)
            starProgress.CountBee();
    }

    public override void WillComplete()
    {
        base.WillComplete();
        string label = GetAnalyticsEventValue();
        // The words must be logged before ClearWords below empties them; each one gets its own
        // event under the day's label.
        foreach (string word in PlayerDataManager.extraInfo.GetWords())
            AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_DAILY_EXTRA_WORD, label, word);
        // Ends the timing that Ready began, so it counts only a puzzle that was really played.
        int playTime = PlayerDataManager.levelPassTimeInfo.TimingStop();
        AnalyticsUtil.LogEvent(Analytics.DataAnalyze.ACT_DAILY_TIME_COUNT, label, playTime);
        AnalyticsUtil.LogEvent(
            Analytics.DailyChallenge.SCR_DAILY_PUZZLE_GAME, Analytics.DailyChallenge.KEY_FINISH, label);
        // Pairs with the LogOnce in Ready, so that the next puzzle can log its start again.
        Funnel.Rearm(Analytics.DailyChallenge.KEY_START, Analytics.DailyChallenge.KEY_PLAY);
        PlayerDataManager.extraInfo.ClearWords();
    }

    /// <summary>
    /// Adds to the caller's delay and does not replace it: a delay of 0.5 reaches the base as 1.7.
    /// </summary>
    public override void Complete(float delay) => base.Complete(delay + BeeSeconds);

    public override void TopIn(float customDelay, Action? finish)
    {
        // The day's dialog takes the whole screen, so the star bar stays out while it is showing;
        // the base still runs.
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
        var (daily, record) = (DCManager.instance, DCProgressRecord.instance);
        EngineConsole.Write(ConsoleLevel.Info, $"DC---------->Game Init :{record} {daily.currentTime}");
        if (daily.GetLevelBean(daily.currentMonth, daily.currentTime.Day) is not { } level)
            return;

        _todayFinished = record.GetDayDCStatus(daily.currentTime) == ProgressStatus.Finished;
        // The debug path fakes a full result, with one bee for each answer and 3 stars, and opens
        // the dialog as after a win. _isDebugDC then keeps the dialog from treating the day as
        // already finished.
        if (DebugInfo.instance.isDailyChangeDebug && daily.GetDcBen(daily.currentMonth)?.FirstOpenCard is not null)
        {
            (record.todayBeeCount, record.todayStarCount, _isDebugDC) = (level.answerWordBeans.Length, 3, true);
            ShowDailyChallengeDialog(levelPass: true);
            return;
        }

        // A finished day cannot be replayed. With _todayFinished set, the dialog's button leads on
        // to the main levels even though levelPass is false.
        if (_todayFinished)
        {
            ShowDailyChallengeDialog(levelPass: false);
            return;
        }

        // Only a playable day gets this far, so the returns above neither mark the day as in
        // progress nor set _levelBean.
        record.ProgressDayDC(daily.currentTime);
        LevelManager.instance.dcLevelBean = _levelBean = level;
        // The bees already recorded today go in beside the number of answers, so a puzzle left
        // halfway keeps its count.
        starProgress.Init(level.answerWordBeans.Length, record.todayBeeCount);
    }

    protected override void OnStarted()
    {
        starMoveView.Stop(false);
        // This scene brings its own backdrop, so a theme background left over from the main levels
        // is removed; there may be none.
        ThemeBgController.GetInstance()?.DestoryInstance();
        base.OnStarted();
    }

    protected override void Ready()
    {
        // The day's dialog is the whole screen.
        if (_todayFinished || _isDebugDC)
        {
            // Returning before base.Ready also skips the timer and the start event, since nothing
            // is going to be played.
            starMoveView.Stop(false);
            return;
        }

        starMoveView.PlayIn(0, null, Ease.OutQuad);
        base.Ready();
        PlayerDataManager.levelPassTimeInfo.TimingInGameStart();
        Funnel.LogOnce(
            Analytics.DailyChallenge.SCR_DAILY_PUZZLE_GAME,
            Analytics.DailyChallenge.KEY_START,
            GetAnalyticsEventValue());
    }

    protected override void OpenLevelPassDialog() => ShowDailyChallengeDialog(levelPass: true);
}
