/*
 * Runs the tournament screen from opening to leaving. OnCreated claims the single instance, notes
 * the time and the tourney, and goes on to Ready, at once for a named player or else when the
 * profile editor closes. Ready fills the texts, hands the old and new rank to the list and then
 * stores the new one. While the tourney is in its Starting status, a counter under CounterKey
 * calls SetCountText, which switches the texts when time runs out. Play and back share closing_,
 * so a second tap cannot load another scene.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Meta.Tourney.Rivals;
using static Versewheel.Meta.Tourney.TourneyInfo;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.SCRROURNEY;

namespace Versewheel.Meta.Tourney.Ranking;

/// <summary>The tourney's ranking screen: its header, its countdown and the ways out of it.</summary>
public sealed partial class RankListController : Component
{
    private const string CounterKey = "tourneyController";
    private const string tipsForPlay = "src_tournament_tips";
    private const string tipsForFinish = Const.TextKey.SRC_TOURNEY_REWARD_TIP;
    private const string playContinue = Const.TextKey.COMMON_CONTINUE;
    private const string playNow = "common_play_now";
    /// <summary>
    /// Back is ignored until the screen is older than this, so a tap at exactly one second still
    /// does nothing.
    /// </summary>
    private const float BackGuardSeconds = 1;

    private static readonly SceneInstance<RankListController> Held = new();

    private float startTime_;
    private bool closing_;

    /// <summary>
    /// The check turns a holder that has been destroyed into null, so callers need to test for null
    /// alone.
    /// </summary>
    public static RankListController? Instance => Held.Value.Exists() ? Held.Value : null;

    // The tourney that was on when the screen opened; a new one that starts meanwhile does not take over its texts.
    private TourneyInfo tourneyInfo_ = null!;

    private static string? FrontierLabel => LevelManager.instance.CurrentUnlockLevelBean()?.analyId;

    public static RankListController? GetInstance() => Instance;

    public static string GetKey() => CounterKey;

    public void OnPlayClick()
    {
        if (closing_)
            return;

        closing_ = true;
        // Once the tourney is over there is nothing left to play for here, so the same button logs
        // the rank and leaves as back does.
        if (tourneyInfo_.Status is TourneyStatus.Finished or TourneyStatus.Rewards)
        {
            LogEvent(Words.KEY_CLICK_BTN_CONTINUE, Words.VALUE_RANK_NUMBER.Format(tourneyInfo_.Rank));
            CloseScene();
            return;
        }

        LogEvent(Words.KEY_CLICK_BTN_PLAYNOW, FrontierLabel);
        // Read once, as it decides two things that must agree: going straight to the game drops
        // the unfinished verse, while going by the map keeps it.
        bool byWayOfMap = PlayerDataManager.statusInfo.autoChangeToGame;
        if (!byWayOfMap)
            DropPendingVerse();
        if (LevelManager.instance.CurrentLevelBean() is null)
            PlayerDataManager.levelInfo.RestoreLevelInfo();
        ShowThemeBackground(false);
        TourneyScenes.Load(byWayOfMap ? Const.Scene.LEVEL : Const.Scene.GAME);
    }

    public void OnBackClick()
    {
        // An open dialog blocks leaving too, because the back key reaches this method through
        // Update even while a dialog covers the screen.
        if (closing_ || Time.Now - startTime_ <= BackGuardSeconds || DialogManager.instance.IsDialogShowing())
            return;

        closing_ = true;
        LogEvent(Words.KEY_CLOSE);
        CloseScene();
    }

    protected override void OnCreated()
    {
        // An instance that does not get the claim stops here, before it logs a visit or starts the
        // countdown.
        if (!Held.Claim(this))
            return;

        (startTime_, tourneyInfo_) = (Time.Now, TourneyManager.instance.TourneyInfo);
        LogEvent(Words.KEY_SHOW);
        // The editor's result is ignored: closing it in whatever way goes on to Ready, so the
        // screen cannot get stuck without its list.
        if (ProfileManager.instance.Profile.Named)
            Ready();
        else
            DialogManager.instance.Open(Const.Dialog.PROFILE_EDITOR, editor => editor.OnClose(_ => Ready()));
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            OnBackClick();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && tourneyInfo_.Status != TourneyStatus.Locked)
            CheckNetWork();
    }

    protected override void OnDestroyed()
    {
        // Resign comes first so that an instance which never held the claim leaves the holder's
        // countdown running.
        if (Held.Resign(this) && CountdownCounter.HasInstance)
            CountdownCounter.instance.UnRegisterCounter(CounterKey);
    }

    private static void LogEvent(string action, string? label = "") =>
        AnalyticsUtil.LogEvent(Words.SCR_ROURNEY, action, label);

    private static void ShowThemeBackground(bool shown) => ThemeBgController.GetInstance()?.GameEnable(shown);

    private static void CloseScene()
    {
        ShowThemeBackground(true);
        TourneyScenes.Load(Const.Scene.LEVEL);
    }

    private static void DropPendingVerse()
    {
        var verse = PlayerDataManager.bibleInfo;
        // With no words left open, the verse's level and words stay as they are.
        if (verse.GetUncompletedWords().Count == 0)
            return;

        verse.RemoveAllUncompletedWords();
        verse.uncompletedLevel = (-1, -1, -1);
        verse.ClearWords();
    }

    // The next visit's climb starts from this rank.
    private void UpdateLatestRank(int newRank)
    {
        if (newRank == tourneyInfo_.Rank)
            return;

        (tourneyInfo_.Rank, tourneyInfo_.Reward) = (newRank, RankRewardManager.instance.GetCoins(newRank));
        tourneyInfo_.OnSaveInfo();
    }

    private void Ready()
    {
        ShowThemeBackground(false);
        // Has to come before rankList.Init, which turns input off again until the list's opening
        // has played.
        EventSystemManager.instance.EventEnable();
        RefreshUi();
        hasDialogShowing_ = ShowGuide();
        int newRank = TourneyManager.instance.PlayerRank;
        // The stored rank must still be the old one here. With 12 stored and 7 now, the list gets
        // (12, 7) and climbs; after UpdateLatestRank it would get (7, 7) and stand still.
        rankList.Init(tourneyInfo_.Rank, newRank);
        Loading(needLoading: true);
        CheckNetWork();
        rankText.Text = TourneyTexts.Rank(newRank, "#");
        UpdateLatestRank(newRank);
    }

    private void CheckNetWork() => TourneyTexts.ShowIfOnline(rankText, netWorkErrorTransform);

    private void RefreshUi()
    {
        var status = tourneyInfo_.Status;
        // Relies on the order of the enum's values: a status before Starting leaves the texts as
        // Build made them.
        if (status < TourneyStatus.Starting)
            return;

        tipsText.Text = Localization.Text(status == TourneyStatus.Finished ? tipsForFinish : tipsForPlay);
        playText.Text = Localization.Text(status == TourneyStatus.Starting ? playNow : playContinue);
        if (status == TourneyStatus.Starting)
        {
            CountdownCounter.instance.RegisterCounter(CounterKey, 1, SetCountText, force: false);
            // Written here as well, so the label does not have to wait for the counter's first
            // call.
            countDownText.Text = TourneyTexts.Countdown(tourneyInfo_.Remaining);
        }
        else
        {
            countDownText.Text = Localization.Text(
                status == TourneyStatus.Finished ? Const.TextKey.SRC_FINISHED : Const.TextKey.SRC_REWARD);
        }
    }

    private void SetCountText()
    {
        // The counter may call after the node is gone; the method then touches no label and just
        // unregisters.
        if (Node.Exists() && tourneyInfo_.Remaining > TimeSpan.Zero)
        {
            countDownText.Text = TourneyTexts.Countdown(tourneyInfo_.Remaining);
            return;
        }

        if (Node.Exists() && tourneyInfo_.Status == TourneyStatus.Starting)
        {
            // The status must be refreshed first, since RefreshUi picks its texts by it. Once it
            // is Finished, the countdown gives way to the finished text and the button says
            // continue.
            TourneyManager.instance.RefreshStatus();
            RefreshUi();
        }

        // Also when a new tourney has started meanwhile: its countdown is not this screen's.
        CountdownCounter.instance.UnRegisterCounter(CounterKey);
    }
}
