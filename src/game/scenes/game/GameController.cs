/*
 * Loads the current main level and runs its screen from start to leaving. InitLevelBean finds the
 * level, its envelope and whether each is the latest; Ready uses that to decide on scoring, show
 * the top panels and start the timer and log. From then on, answers arrive as CrossPanelEvents and
 * can only spoil the perfect pass, which WillComplete reads at the end.
 */
using ABTest;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Meta.Tourney;
using Versewheel.Play;
using Versewheel.Play.Events;
using Versewheel.Play.Shared;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Game;

/// <summary>Plays the main level that the current indices name.</summary>
public sealed partial class GameController : AGameController
{
    private MoveView scorePanelMoveView_ = null!;
    private MoveView levelPanelMoveView_ = null!;
    private EnvelopeBean? _envelopeBean;
    private bool _isLatestEnvelope;
    private bool isPerfectLevelPass = true;

    private static LevelManager Catalogue => LevelManager.instance;

    private static LevelInfo Progress => PlayerDataManager.levelInfo;

    public override string GetSceneName() => Const.Scene.GAME;

    /// <summary>
    /// Null when there is no current level, unlike the day's label in the daily game.
    /// </summary>
    public override string? GetAnalyticsEventValue() => Catalogue.CurrentLevelBean()?.analyId;

    public override void TopIn(float customDelay, Action? finish)
    {
        // Only the base receives finish, so the two extra panels cannot call it a second time.
        scorePanelMoveView_.PlayIn(customDelay, null, Ease.OutQuad);
        levelPanelMoveView_.PlayIn(customDelay, null, Ease.OutQuad);
        base.TopIn(customDelay, finish);
    }

    public override void TopOut(float customDelay, Action? finish)
    {
        scorePanelMoveView_.PlayOut(customDelay, null);
        levelPanelMoveView_.PlayOut(customDelay, null);
        base.TopOut(customDelay, finish);
    }

    public override void OnClickBack()
    {
        // Without a level there is nothing to report, but leaving must still work, so only the
        // logging is skipped.
        if (LevelManager.CurrentMainLevel is not null)
        {
            string screen = Analytics.Game.GetDameScrName();
            AnalyticsUtil.LogEvent(screen, Analytics.Game.KEY_CLICK_BTN_BACK, GetAnalyticsEventValue());
            AnalyticsUtil.LogEvent(Analytics.Level.SCR_LEVEL, Analytics.Level.KEY_SHOW_FROM, screen);
        }

        // Set before the level scene is loaded, so that the flag is already there when that scene
        // starts.
        PlayerDataManager.statusInfo.backToCurrentLevel = true;
        PrepareLeaveGameScene();
        OnLoadLevelScene(isLevelPass: false);
    }

    protected override void OnAwake() =>
        (scorePanelMoveView_, levelPanelMoveView_) = (scorePanel.moveView, levelPanel.Node.Get<MoveView>()!);

    protected override void InitLevelBean()
    {
        _levelBean = LevelManager.CurrentMainLevel;
        // Without a level the envelope stays null; code that relies on it, such as PassFrontier,
        // must run only when a level was found.
        if (_levelBean is null)
            return;

        levelPanel.UpdateText(_levelBean);
        _isLatestLevel = Catalogue.IsLatestLevel(_levelBean);
        _envelopeBean = Catalogue.GetEnvelope(_levelBean);
        _isLatestEnvelope = Catalogue.IsLatestEnvelop(_envelopeBean);
    }

    protected override void OnStarted()
    {
        scorePanelMoveView_.Stop(false);
        levelPanelMoveView_.Stop(false);
        base.OnStarted();
    }

    protected override void Ready()
    {
        // Scoring needs the frontier, a tourney under way and a player outside the level plan.
        // Exactly one of the score and title panels then gets the token, and this must be settled
        // before TopIn below, which calls PlayIn on both.
        canScore_ = _isLatestLevel
            && TourneyManager.instance.TourneyInfo.Status == TourneyInfo.TourneyStatus.Starting
            && !ABTestPlanManager.IsQuillmere();
        (scorePanelMoveView_.hasToken, levelPanelMoveView_.hasToken) = (canScore_, !canScore_);
        base.Ready();
        PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan = false;
        if (_levelBean is not { } level)
            return;

        TopIn(0, null);
        // A replay starts neither the timer nor the funnel, matching PassFrontier, which stops and
        // rearms them only for the frontier.
        if (_isLatestLevel)
        {
            AnalyticsUtil.LogEvent(
                Analytics.DataAnalyze.ACT_LEVEL_GEMS, level.analyId, PlayerDataManager.coinInfo.coin);
            PlayerDataManager.levelPassTimeInfo.TimingInGameStart();
            Funnel.LogOnce(Analytics.LevelPass.ACT_LEVELPASS, Analytics.LevelPass.KEY_START_LEVEL, level.analyId);
        }

        this.Listen<CrossPanelEvent>(OnCrossPanelEvent);
    }

    /// <summary>
    /// Starts true and can only turn false: one error among ten answers leaves it false, whatever
    /// follows.
    /// </summary>
    private void OnCrossPanelEvent(CrossPanelEvent e) => isPerfectLevelPass &= e.type != EAnswerType.Error;
}
