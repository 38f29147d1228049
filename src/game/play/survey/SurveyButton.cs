/*
 * Offers the survey on the play screen. On creation the button gives up its token if the survey
 * state has left Lock or no survey fits the frontier level. A click sends it out, moves the state
 * on and opens the survey dialog.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Survey;

/// <summary>
/// The play screen's invitation to a survey. It stays off screen unless one is open and was never taken up.
/// </summary>
public sealed class SurveyButton : MoveButton, ITemplate
{
    /// <summary>
    /// Without a frontier level this is 0, which still matches a survey whose openLevel is 1 or
    /// less.
    /// </summary>
    public static int GetCurrentLevelId() => SurveyUtil.Frontier?.id ?? 0;

    public void CheckSurvey()
    {
        if (PlayerDataManager.rateInfo.surveyState != RateInfo.SurveyState.Lock
            || SurveyUtil.GetSurveyBean(GetCurrentLevelId()) is null)
            hasToken = false;
    }

    public override void DoClick()
    {
        base.DoClick();
        PlayOut();
        // CheckSurvey keeps the token only in the Lock state, so the click itself uses up the
        // invitation, whatever the player does in the dialog.
        PlayerDataManager.rateInfo.surveyState = RateInfo.SurveyState.UnLock;
        DialogManager.instance.Open(Const.Dialog.SURVEY);
        AnalyticsUtil.LogEvent(
            Const.Analytics.Game.GetDameScrName(),
            Const.Analytics.Game.KEY_CLICK_BTN_ANSWER,
            IPlayController.Live?.GetAnalyticsEventValue());
    }

    public Node Build() => Buttons.Glass("Survey", "survey", null).Showing(Tags.Dot()).With(this).Node;

    protected override void OnCreated()
    {
        CheckSurvey();
        base.OnCreated();
    }
}
