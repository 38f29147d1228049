/*
 * Logs what the player does with the rating dialog and records the outcome in the saved rating
 * info. All three handlers end in Close, and the counter hangs on the close callback, so it rises
 * by one whichever button was pressed.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DlgEvaluation;

namespace Versewheel.Play.Rating;

/// <summary>
/// Asks whether the player likes the game. Loving it opens the store page and ends the asking for good.
/// </summary>
public sealed partial class RateUsDialog : BaseDialog
{
    /// <summary>
    /// Read once at creation. It may be null, and the click events are then logged with a null id.
    /// </summary>
    private LevelBean? _levelBean;

    public void OnLoveIt()
    {
        AnalyticsUtil.LogEvent(Words.ACT_DLG_EVALUATION, Words.KEY_CLICK_LOVEIT, _levelBean?.analyId);
        PlayerDataManager.rateInfo.rateUsFinish = true;
        RateUtil.RateGame();
        Close();
    }

    public void OnSkip()
    {
        AnalyticsUtil.LogEvent(Words.ACT_DLG_EVALUATION, Words.KEY_CLICK_NOTREALY, _levelBean?.analyId);
        Close();
    }

    public void OnCloseClick() => Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelBean = LevelManager.instance.CurrentLevelBean();
        OnClose(_ => PlayerDataManager.rateInfo.rateUsRefuseCount =
            Stored.Sum(PlayerDataManager.rateInfo.rateUsRefuseCount, 1));
    }

    /// <summary>
    /// The show event carries the current theme's id, whereas the click events carry the level's.
    /// </summary>
    protected override void OnStarted() =>
        AnalyticsUtil.LogEvent(
            Words.ACT_DLG_EVALUATION, Words.KEY_SHOW, PlayerDataManager.levelInfo.analyCurrentThemeId);
}
