/*
 * Decides when the ranking list appears, given a short wait, the network and an entry dialog.
 * Loading checks the connection; WaitForList shows the circle and then calls Loading again without
 * a further wait. If a dialog is still up by then, the list is left to OnEntryDialogClose;
 * otherwise ShowRankList starts it at once. The flags hasDialogShowing_ and showListAfterDlgClose_
 * carry that decision between the calls.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Tourney.Ranking;

// The list starts when the wait is over and the entry dialog has closed, whichever comes last.
public sealed partial class RankListController
{
    private const float LoadingSeconds = 1;

    private bool hasDialogShowing_;
    /// <summary>
    /// Set only when the wait ends under an open dialog. If the dialog closes first, this is still
    /// false, so closing starts nothing and the end of the wait does.
    /// </summary>
    private bool showListAfterDlgClose_;
    private CommonDialog? commonDialog_;
    private Node? loadingCircle_;

    public void OnTipsInfoClick()
    {
        if (closing_)
            return;

        commonDialog_?.Close();
        LogEvent(
            Words.SCRROURNEY.KEY_CLICK_BTN_RULES,
            Words.SCRROURNEY.VALUE_DAY.Format(PlayerDataManager.signInInfo.signInDays));
        // Closing the rules once the list has started does nothing more, since ShowRankList then
        // finds no pending list.
        DialogManager.instance.Open(Const.Dialog.TOURNAMENT_RULES, rules => rules.OnClose(OnEntryDialogClose));
    }

    public void OnRetryClick()
    {
        LogEvent(Words.SCRROURNEY.KEY_CLICK_BTN_RETRY, FrontierLabel);
        netWorkTransform.Active = false;
        WaitForList();
    }

    /// <returns>Whether an entry dialog was opened.</returns>
    private bool ShowGuide()
    {
        var tourney = TourneyManager.instance;
        if (tourney.LastTourneyInfo is { } last)
        {
            DialogManager.instance.Open<TournamentRewardDialog>(Const.Dialog.TOURNAMENT_REWARD, dialog =>
            {
                dialog.Init(last, tourney.DeleteLastTourney, isLast: true);
                dialog.OnClose(OnEntryDialogClose);
            });
            return true;
        }

        // True means the guide has already been opened. An unclaimed reward returns earlier and
        // leaves the flag alone, so the guide can still come on a later visit.
        if (PlayerDataManager.guideInfo.ShowTourneyRuleGuide)
            return false;

        DialogManager.instance.Open<CommonDialog>(Const.Dialog.DIALOG_COMMON, OnRulesGuideOpen);
        return true;
    }

    private void OnRulesGuideOpen(CommonDialog guide)
    {
        commonDialog_ = guide;
        PlayerDataManager.guideInfo.ShowTourneyRuleGuide = true;
        guide.Force(
            ruleTransform,
            GuideHand,
            GuideBubble,
            Const.TextKey.DLG_TOURNEY_RULE_GUIDE_HINT,
            Words.Guide.VALUE_ROURNEYRULES);
        guide.OnClose(_ => commonDialog_ = null);
    }

    private void OnEntryDialogClose(Dialog dialog)
    {
        hasDialogShowing_ = false;
        ShowRankList(forceShow: false);
    }

    private void Loading(bool needLoading)
    {
        // Checked on each call, so a connection lost during the wait brings up the offline mark
        // instead of the list. Input is enabled in that case, so that retry can be tapped.
        bool isOnline = NetworkUtil.IsConnectEnable();
        netWorkTransform.Active = !isOnline;
        rankList.Node.Active = isOnline && !needLoading;
        if (!isOnline)
            EventSystemManager.instance.EventEnable();
        else if (needLoading)
            WaitForList();
        else if (hasDialogShowing_)
            showListAfterDlgClose_ = true;
        else
            ShowRankList(forceShow: true);
    }

    private void WaitForList()
    {
        loadingCircle_ ??= MakeLoadingCircle();
        loadingCircleTransform.Active = true;
        this.Delay(LoadingSeconds, () =>
        {
            loadingCircleTransform.Active = false;
            Loading(needLoading: false);
        });
    }

    private void ShowRankList(bool forceShow)
    {
        if (!forceShow && !showListAfterDlgClose_)
            return;

        // Cleared before the list starts, so that a dialog closed later does not start it again.
        hasDialogShowing_ = showListAfterDlgClose_ = false;
        rankList.OnShowing();
    }
}
