/*
 * Logs the player's answer and closes, with the level under way attached. OnCreated fetches that
 * level and hooks the count to closing; the button handlers only log, act and call Close.
 */
using Versewheel.Levels;
using Versewheel.Services.Analytics;
using Events = Versewheel.App.Data.Const.Analytics.DlgEvaluation;

namespace Versewheel.Services.Rating;

/// <summary>Asks whether the player likes the game. Loving it opens the store page and ends the asking for good.</summary>
public sealed partial class RateUsDialog : BaseDialog
{
    /// <summary>
    /// May be null when there is no current level; the answers are then logged without a level id.
    /// </summary>
    private LevelBean? _levelBean;

    public void OnLoveIt()
    {
        AnalyticsUtil.LogEvent(Events.ACT_DLG_EVALUATION, Events.KEY_CLICK_LOVEIT, _levelBean?.analyId);
        PlayerDataManager.rateInfo.rateUsFinish = true;
        RateUtil.RateGame();
        Close();
    }

    public void OnSkip()
    {
        AnalyticsUtil.LogEvent(Events.ACT_DLG_EVALUATION, Events.KEY_CLICK_NOTREALY, _levelBean?.analyId);
        Close();
    }

    public void OnCloseClick() => Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelBean = LevelManager.instance.CurrentLevelBean();
        // Hooked to closing instead of to a button, so the buttons need not update the count
        // themselves.
        OnClose(_ => PlayerDataManager.rateInfo.rateUsRefuseCount = Stored.Sum(PlayerDataManager.rateInfo.rateUsRefuseCount, 1));
    }

    /// <summary>
    /// This event carries the theme's id, while the answers carry the level's.
    /// </summary>
    protected override void OnStarted() =>
        AnalyticsUtil.LogEvent(Events.ACT_DLG_EVALUATION, Events.KEY_SHOW, PlayerDataManager.levelInfo.analyCurrentThemeId);
}
