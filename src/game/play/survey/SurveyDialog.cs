/*
 * Carries the survey through two openings of the same dialog. In the first, the button opens the
 * questionnaire and raises isLeaveToSurvey in the player's status. In the next, Init finds that
 * flag, lowers it and shows the reward, and the button then pays the coins and marks the survey
 * finished. If no survey fits the frontier level, OnStarted closes the dialog instead.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.Survey;

namespace Versewheel.Play.Survey;

/// <summary>Invites the player to an outside questionnaire, and pays them when they come back from it.</summary>
public sealed partial class SurveyDialog : BaseDialog
{
    private Label noteText1 = null!;
    private Label noteText2 = null!;
    private Label rewordText = null!;
    private Label btnText = null!;
    private Label titleText = null!;
    private Node coinPanel = null!;
    private Node coinImageRectTransform = null!;
    private LevelBean? _levelBean;
    /// <summary>
    /// Settled in Init; it selects the texts, what the button does and the analytics category.
    /// </summary>
    private bool _isReward;
    private SurveyBean? _surveyBean;

    public static LevelBean? GetCurrentUnlockLevelId() => SurveyUtil.Frontier;

    public void OnSureClick()
    {
        // Clicks count only while the dialog is fully opened and has a survey, since one of them
        // pays out coins.
        if (_surveyBean is null || dialogStatus != DialogStatus.Opened)
            return;

        if (_isReward)
            Claim(_surveyBean);
        else
            OpenQuestionnaire(_surveyBean);
        Close();
    }

    public void OnClose()
    {
        AnalyticsEvent(Words.KEY_CLOSE);
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Serves only to label the analytics. The survey itself is looked up by the frontier
        // level, which may differ from the level being played.
        _levelBean = LevelManager.instance.CurrentLevelBean() ?? GetCurrentUnlockLevelId();
    }

    protected override void OnStarted()
    {
        _surveyBean = SurveyUtil.GetSurveyBean(GetCurrentUnlockLevelId()?.id ?? 0);
        if (_surveyBean is null)
        {
            // Returning before Init leaves isLeaveToSurvey untouched, so a reward that is due can
            // still be shown at a later opening.
            CloseWhenOpened();
            return;
        }

        Init(_surveyBean);
        AnalyticsEvent(Words.KEY_SHOW);
    }

    private void Init(SurveyBean survey)
    {
        _isReward = PlayerDataManager.statusInfo.isLeaveToSurvey;
        // Lowered as soon as it is read, so one trip to the questionnaire brings up the reward
        // view once.
        PlayerDataManager.statusInfo.isLeaveToSurvey = false;
        noteText1.Text = _isReward ? survey.rewardNote : survey.surveyNote1;
        (noteText2.Text, noteText2.Node.Active) = (survey.surveyNote2, !_isReward);
        (rewordText.Text, coinPanel.Active) = ($"X{survey.surveyRewardGems}", _isReward);
        btnText.Text = Localization.Text(_isReward ? Const.TextKey.COMMON_CLAIM : Const.TextKey.SURE);
        titleText.Text = Localization.Text(_isReward ? Const.TextKey.REWARD : Const.TextKey.SURVEY);
    }

    private void Claim(SurveyBean survey)
    {
        AnalyticsEvent(Words.KEY_CLICK_BTN_CLAIM);
        PlayerDataManager.rateInfo.surveyState = RateInfo.SurveyState.Finish;
        CoinFlights.PromiseAndFly(
            survey.surveyRewardGems, Const.Analytics.Gems.KEY_REWARD_ANSWER, coinImageRectTransform);
    }

    private void OpenQuestionnaire(SurveyBean survey)
    {
        AnalyticsEvent(Words.KEY_CLICK_BTN_ANSWER);

        // The address comes from a server, and any other kind of link could start a program.
        if (!Uri.TryCreate(survey.surveyUrl, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
            return;

        // Raised only after the address has passed the check, so a rejected link does not lead to
        // a reward.
        PlayerDataManager.statusInfo.isLeaveToSurvey = true;
        Device.OpenLink(survey.surveyUrl);
    }

    private void AnalyticsEvent(string action) =>
        AnalyticsUtil.LogEvent(_isReward ? Words.DLG_ANSWER_REWARD : Words.DLG_ANSWER, action, _levelBean?.analyId);
}
