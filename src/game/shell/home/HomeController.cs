/*
 * Runs the home screen and the ways out of it. On creation it refreshes the daily data, the unlock
 * state and the login day, then reveals the buttons through a zero delay. OnPlayClick leads either
 * to the card and backdrop loads of the current theme or to the daily puzzle. The daily path
 * compares the last entry's time with the daily manager's current time, and GoToDcGame overwrites
 * that last time, so the comparison has to come first.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Shop.Offers;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Daily;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shell.Home;

/// <summary>The home screen, from which the player enters the levels or the daily puzzle.</summary>
public sealed partial class HomeController : Component
{
    private const float TransitionTime = 1.2f;

    private static readonly SceneInstance<HomeController> _instance = new();

    /// <summary>
    /// While there is a level to unlock, its id has to reach the threshold. Without one, the puzzle
    /// opens only if the whole set of levels is passed.
    /// </summary>
    private static bool IsDailyUnlocked => LevelManager.instance.CurrentUnlockLevelBean() is { } level
        ? level.id >= Const.Value.DAILY_CHALLENGE_UNLOCK_LEVEL_ID
        : LevelManager.instance.IsAllLevelPass();

    public static HomeController? GetInstance() => _instance.Value;

    /// <summary>True when an offer was due and its dialog is opening.</summary>
    public static bool CheckoutOfferPush() => OfferPushes.AtHome();

    /// <param name="game">True for the levels, false for the daily puzzle.</param>
    public void OnPlayClick(bool game)
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_CLICK_PLAY);
        PlayerDataManager.levelInfo.RestoreLevelInfo();
        if (game)
        {
            EnterLevels();
            return;
        }

        AnalyticsUtil.LogEvent(Words.HOME.SCR_HOME, Words.HOME.KEY_CLICK_BTN_DAILY_PUZZLE);
        Log.I(this, "DC OnPlayClick :{0} {1}", DCProgressRecord.instance, DCManager.instance.currentTime);
        DailyChallenge();
    }

    protected override void OnCreated()
    {
        // An instance that fails to claim the slot stops here, so its buttons stay hidden and the
        // shared managers are left alone.
        if (!_instance.Claim(this))
            return;

        Log.I(this, "DC home :{0} {1}", DCProgressRecord.instance, DCManager.instance.currentTime);
        DCManager.instance.RefreshData();
        _dailyEntry.Active = IsDailyUnlocked;
        EventSystemManager.instance.EventEnable();
        TopPanelManager.instance.topPanel.Stop(false);
        TopPanelManager.instance.topPanel.PlayIn();
        RefreshLoginDay();
        this.Delay(0, ShowButtons);
    }

    protected override void OnDestroyed()
    {
        _instance.Resign(this);
    }

    private static void RefreshLoginDay()
    {
        // Returning home several times on one day leaves the stored time as it is. A game kept
        // open past midnight gets its new login day when the home screen is next created.
        if (!DateUtil.IsToday(PlayerDataManager.timeInfo.lastLoginTime))
            PlayerDataManager.timeInfo.UpdateLoginTime();
    }

    private static void EnterLevels()
    {
        AnalyticsUtil.LogEvent(Words.HOME.SCR_HOME, Words.HOME.KEY_CLICK_BTN_PLAY);
        AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_SHOW_FROM, Words.Common.HOME);
        int theme = PlayerDataManager.levelInfo.GetThemeId();
        PlayerDataManager.levelInfo.currentThemeId = theme;
        PlayerDataManager.statusInfo.cardDownloadForm = 0;
        // The backdrop's load is handed over as the card load's callback and is not started here.
        // Both get the same theme, which was stored as the current one above.
        CardManager.instance.LoadScene(theme, () => ThemeBgManager.instance.LoadScene(theme, true));
    }

    /// <summary>
    /// The day cycle's entry: the same day goes on, a new one starts afresh, and a finished one is only shown.
    /// </summary>
    private static void DailyChallenge()
    {
        var (daily, record) = (DCManager.instance, DCProgressRecord.instance);
        var last = DCInfo.instance.lastDCTime;
        // The default time counts as the same day, so it skips the reset below. Example: last
        // entry on the 4th and now the 4th checks the guide level; now the 5th, unfinished, starts
        // a new day; now the 5th, already finished, takes neither branch and just opens the scene.
        if (last == DateUtil.defaultDateTime || DateUtil.IsToday(last, daily.currentTime))
        {
            daily.CheckGuideLevel();
        }
        else if (record.GetDayDCStatus(daily.currentTime) != ProgressStatus.Finished)
        {
            daily.FinishSolvedDay();
            record.EnterNewDay(daily.currentMonth, daily.currentTime.Day);
            // The saved board and its extra info belong to the earlier day and are emptied.
            // Clearing the two sent marks lets the start and play events be reported again for the
            // new day.
            PlayerDataManager.levelInfo.SaveLevelBoxProgress(LevelInfo.DAILY_BOARD, null);
            PlayerDataManager.levelInfo.funnyInfoDc = "";
            PlayerDataManager.funnelInfo.SetSentEvent(Words.DailyChallenge.KEY_START, false);
            PlayerDataManager.funnelInfo.SetSentEvent(Words.DailyChallenge.KEY_PLAY, false);
        }

        GoToDcGame();
    }

    private static void GoToDcGame()
    {
        TopPanelManager.instance.topPanel.PlayOut();
        DCInfo.instance.lastDCTime = DCManager.instance.currentTime;
        var transition = CustomTransition.instance!;
        SceneHelper.instance.LoadScene(Const.Scene.DAILY_CHALLENGE, TransitionTime, transition.Enter, transition.Exit);
    }

    private void ShowButtons()
    {
        gameButton.Active = true;
        dailyButton.Node.Active = true;
        // This call is more than a test: it may open the offer's dialog. The guide appears only
        // when no offer does, so the two never compete for the player.
        if (!CheckoutOfferPush())
            dailyButton.ShowGuide();
    }
}
