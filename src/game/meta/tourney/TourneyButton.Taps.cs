using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Floor.UI.Widgets;
using static Versewheel.Meta.Tourney.TourneyInfo;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Tourney;

// What a tap leads to, and the guide that asks for the first one.
public sealed partial class TourneyButton
{
    private bool checkGuide_;

    // Set from the call to slide out, since a delayed slide still reads as in until it starts.
    private bool _isLeaving;
    private CommonDialog? commonDialog_;

    /// <summary>A tap is about to replace the host's scene with the ranking screen.</summary>
    public event Action? Leaving;

    public void OnClickTourney()
    {
        if (moveStatus != EMoveStatus.In)
            return;

        bool isGuided = commonDialog_.Exists();
        bool canClick = canClick_;
        if (isGuided)
            commonDialog_!.Close();

        if (canClick)
            ActOnPhase();
        else if (isGuided)
            OpenRanking();
    }

    public override bool ShowGuide()
    {
        if (Info.Status != TourneyStatus.Starting || PlayerDataManager.guideInfo.ShowTourneyStartGuide)
            return false;

        checkGuide_ = moveStatus != EMoveStatus.In;
        if (!checkGuide_)
            DialogManager.instance.Open<CommonDialog>(Const.Dialog.DIALOG_COMMON, OnGuideOpen);
        return !checkGuide_;
    }

    private void ShowGuideIfDue()
    {
        if (!hasToken || !checkGuide_)
            return;

        moveStatus = EMoveStatus.In;
        ShowGuide();
        checkGuide_ = false;
    }

    private void OnGuideOpen(CommonDialog guide)
    {
        // The player may have moved on while the guide was loading, and only this button can close it.
        if (!IsAlive || moveStatus != EMoveStatus.In || _isLeaving)
        {
            guide.CloseWhenOpened();
            checkGuide_ = IsAlive;
            return;
        }

        commonDialog_ = guide;
        PlayerDataManager.guideInfo.ShowTourneyStartGuide = true;
        guide.Force(
            this, guidePosition.Position, GuideBubble, Const.TextKey.DLG_TOURNEY_GUIDE_HINT, Words.Guide.VALUE_ROURNEY);
        guide.OnClose(_ => canClick_ = true);
    }

    // A guide that points at a button sliding away could never be followed: it comes back with the button.
    private void PutGuideOff()
    {
        if (!commonDialog_.Exists())
            return;

        // It may be still opening, when a plain close would be ignored.
        commonDialog_!.CloseWhenOpened();
        commonDialog_ = null;
        PlayerDataManager.guideInfo.ShowTourneyStartGuide = false;
        checkGuide_ = true;
    }

    private void ActOnPhase()
    {
        bool onMap = SceneHelper.instance.currentSceneName == Const.Scene.LEVEL;
        string day = $"day_{TourneyManager.instance.LoginDayCount}";
        (Action? Act, string Name, string? Label) tap = Info.Status switch
        {
            TourneyStatus.Locked => (ShowStartTip, Words.Level.KEY_CLICK_BTN_UNLOCKROURNEY, LevelBean?.analyId),
            TourneyStatus.Starting => (OpenRanking, Words.Level.KEY_CLICK_BTN_ROURNEYOPEN, day),
            TourneyStatus.Finished => (OpenRanking, Words.Level.KEY_CLICK_BTN_ROURNEYFINISHED, day),
            TourneyStatus.Rewards => (OnReward, Words.Level.KEY_CLICK_BTN_ROURNEYREWARDS, day),
            _ => (null, "", ""),
        };
        tap.Act?.Invoke();
        AnalyticsUtil.LogEvent(
            onMap ? Words.Level.SCR_LEVEL : Words.DlgLevelPass.DLG_LEVELPASS,
            tap.Name,
            onMap ? tap.Label : LevelBean?.analyId);

        static void ShowStartTip() =>
            MessageManager.instance.ShowMessage(Localization.Text(Const.TextKey.SRC_TOURNEY_START_TIP));
    }

    private void OpenRanking()
    {
        TopPanelManager.instance.topPanel.PlayOut();
        Leaving?.Invoke();
        TourneyScenes.Load(Const.Scene.TOURNAMENT);
    }

    private void OnReward()
    {
        // Always: the recorded rank dates from the last visit to the ranking screen.
        TourneyManager.instance.BalanceReward(false);
        Info.OnSaveInfo();
        DialogManager.instance.Open<TournamentRewardDialog>(
            Const.Dialog.TOURNAMENT_REWARD, dialog => dialog.Init(Info, OnCollected, false));

        void OnCollected()
        {
            Info.OnSaveInfo();
            PlayOut();
        }
    }
}
