using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play;
using Versewheel.Shop.Ads;
using Game = Versewheel.Floor.Data.Constants.Const.Analytics.DailyChallenge;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.DailyPuzzleHome;

namespace Versewheel.Verses.Daily;

/// <summary>
/// The day's dialog in the daily scene: the month's cards, and after a solved day its stars flying into them.
/// </summary>
public sealed partial class DailyChallengeDialog : BaseDialog
{
    private DCBean? _dcBean;
    private bool _levelPass;
    private bool _dayFinished;
    private int _month;
    private Action<bool>? _onCloseAction;

    private static DCProgressRecord Record => DCProgressRecord.instance;

    private static string? DayLabel => AGameController.GetInstance()?.GetAnalyticsEventValue()
        ?? DCManager.DayLabel(DCManager.instance.currentMonth, DCManager.instance.currentTime.Day);

    /// <param name="levelPass">Opened after the day's level was solved.</param>
    /// <param name="dayFinished">The day had been finished before this visit.</param>
    public void Init(int month, bool levelPass, bool dayFinished, Action<bool>? onCloseAction)
    {
        (_month, _levelPass, _dayFinished, _onCloseAction) = (month, levelPass, dayFinished, onCloseAction);
        if (DCManager.instance.GetDcBen(month) is not { } dcBean)
        {
            CloseWhenOpened();
            return;
        }

        _dcBean = dcBean;
        if (dcBean.cardBeans.FirstOrDefault() is { } first)
            first.unlock = true;
        dcCardMonthCollect.cardEntryTransform = cardCollectPanel.Node;
        dcCardMonthCollect.Init(dcBean);
        monthText.Text = Const.Value.MONTH_STRING[Math.Clamp(month, 1, 12) - 1];
        if (dayFinished)
        {
            ShowDayDone();
        }
        else if (levelPass)
        {
            FinishDay();
        }
        else
        {
            continueText.Text = Localization.Text(Const.TextKey.COMMON_PLAY);
            ShowTopBottom();
        }

        AnalyticsUtil.LogEvent(Taps.SCR_DAILY_PUZZLE_HOME, Taps.KEY_SHOW, DayLabel);
    }

    public void OnButtonClick()
    {
        AnalyticsUtil.LogEvent(
            Taps.SCR_DAILY_PUZZLE_HOME, _levelPass ? Taps.KEY_CLICK_BTN_CONTINUE : Taps.KEY_CLICK_BTN_PLAY, DayLabel);
        _onCloseAction?.Invoke(_levelPass);
        Close();
    }

    public void ClearBeeProgress() => Record.todayBeeCount = 0;

    public void ShowTopBottom()
    {
        starsTransform.Active = false;
        (titleTransform.Active, bottomTransform.Active) = (true, true);
        dcCardMonthCollect.ActiveTheme(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClose(_ => Settle());
        BannerAdUtil.CloseBanner();
    }

    // Closing the window in mid-flight is leaving too.
    protected override void OnAppQuit() => Settle();

    protected override void OnBackClick()
    {
        if (DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE_CARD_INFO))
            return;

        if (AGameController.GetInstance() is { } controller)
            controller.OnReturnClick();
        else
            Close();
    }

    /// <summary>A visit to a finished day shows its cards and a word for tomorrow, and offers no play.</summary>
    private void ShowDayDone()
    {
        _mainButton.Active = false;
        tipText.Node.Active = true;
        ShowTopBottom();
    }

    private void FinishDay()
    {
        string label = DCManager.DayLabel(_month, DCManager.instance.currentTime.Day);
        AnalyticsUtil.LogEvent(Game.SCR_DAILY_PUZZLE_GAME, Game.KEY_FINISH_BEE, $"{label}-{Record.todayBeeCount}");
        AnalyticsUtil.LogEvent(Game.SCR_DAILY_PUZZLE_GAME, Game.KEY_FINISH_STAR, $"{label}-{Record.todayStarCount}");
        Record.FinishDayDC(DCManager.instance.currentTime.Day);
        ClearBeeProgress();
        (titleTransform.Active, bottomTransform.Active, starsTransform.Active) = (false, false, true);
        dcCardMonthCollect.ActiveTheme(false);
        continueText.Text = Localization.Text(Const.TextKey.COMMON_CONTINUE);
        InitStars();

        // Kept until this step, which finishes and pays the day, so that a game closed sooner finds the grid solved.
        PlayerDataManager.levelInfo.SaveLevelBoxProgress(LevelInfo.DAILY_BOARD, null);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_FILL_SUCCESS);
    }
}
