/*
 * Takes a visit from OnStarted to the moment the player can act. An unfinished verse puzzle comes
 * first; then DoStart fills the list and either leaves for the game or waits for two halves, the
 * list's InitFinish and the map's own InitFinish2. PassGate notes each half, and the one that
 * comes second runs DoReady, which gives way to a guide or slides the views in and turns input on.
 * The Status flags that steer this are cleared as they are used, so each request acts on one
 * visit.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney;
using Versewheel.Scenes.Map.Items;
using Versewheel.Shop.Piggy;
using Versewheel.Verses.Puzzle;

namespace Versewheel.Scenes.Map;

// The start of a visit. Input is off until its end, so every path here must switch it on or hand it to
// someone who will.
public sealed partial class LevelController
{
    private const float StartDelay = 0.2f;
    private const float SlideInTime = 0.5f;

    private bool _initFinished;
    private bool _initFinished2;
    private bool _needGotoGame;
    private bool _autoGoto;

    private static bool HasLevelsLeft => !LevelManager.instance.IsAllLevelPass();

    /// <summary>The list has selected its first item.</summary>
    public void InitFinish() => PassGate(ref _initFinished);

    protected override void OnStarted()
    {
        // The next background is cached only from the latest theme, and not from the last one,
        // which has no id + 1 to load.
        if (LevelManager.instance.IsLatestTheme(_themeBean) && !LevelManager.instance.IsLastTheme(_themeBean))
            ThemeBgManager.instance.CacheSceneTheme(_themeBean!.id + 1);

        leftPanel.SetMenuPanelShowingAction(OnMenuPanelShowingAction);
        leftPanel.EntranceStop(false);
        levelContentView.Stop(false);
        TopBar.Stop(false);
        foreach (var entry in Entries)
            entry.Stop(false);

        AutoToGame();
        // With words left over, the start waits until the puzzle closes; ResumePuzzle then calls
        // DoStart.
        if (PlayerDataManager.bibleInfo.GetUncompletedWords().Count > 0)
            DialogManager.instance.Open<VersePuzzleDialog>(Const.Dialog.VERSE_PUZZLE, ResumePuzzle);
        else
            DoStart();
    }

    private void ResumePuzzle(VersePuzzleDialog puzzle)
    {
        puzzle.InitView();
        puzzle.OnClose(_ =>
        {
            // A puzzle that leads on to the next level closes after the map has gone.
            if (this.Exists())
                DoStart();
        });
    }

    private void OnMenuPanelShowingAction(bool open)
    {
        if (!open)
            tourneyView.ShowGuide();
    }

    private void AutoToGame()
    {
        // Worked out here but used only in DoReady. The flag is cleared even when no levels are
        // left, so an old request can't act on a later visit.
        _autoGoto = Status.autoChangeToGame && HasLevelsLeft;
        Status.autoChangeToGame = false;
    }

    private void DoStart()
    {
        MainCamera.instance.EnableFlareLayer(true);
        // The list may call InitFinish at any time from here on. The gate still holds, because
        // _initFinished2 is set only in IDoStart, and _needGotoGame is settled before that.
        levelListPanel.Init(_themeBean);
        NeedGotoGame();
        if (!_needGotoGame)
            this.Delay(StartDelay, IDoStart);
        else if (Status.needPlayThemeGuide)
            IntroduceTheme();
        else
            OnLoadGameScene();
    }

    private void NeedGotoGame()
    {
        // While this is true IDoStart is not scheduled, so the map hears no taps, and PassGate
        // won't call DoReady.
        _needGotoGame = Status.gotoGameSkipLevelDirectly && HasLevelsLeft;
        Status.gotoGameSkipLevelDirectly = false;
    }

    private void IntroduceTheme()
    {
        AchievementManager.instance.OnThemeEvent();
        Status.needPlayThemeGuide = false;
        // No PlayOut happens on this path, so there is no slide to wait for and the minimum time
        // is 0.
        levelGuidePanel.StartShow(_themeBean, GetUnlockLevelBean(), () => LoadGameScene(0));
    }

    private void IDoStart()
    {
        if (Status.gotoLevelFromDailyTask)
        {
            Status.gotoLevelFromDailyTask = false;
            GotoLastLevel();
        }

        CheckCardEntryEnable();
        // Listen before InitFinish2, which may open the gate and lead to input being turned on; a
        // tap must find its handler in place.
        this.Listen<SelectedLevelClickEvent>(OnLevelClick);
        this.Listen<SelectedEnvelopeClickEvent>(OnEnvelopeClick);
        this.Listen<CardCloseEvent>(OnCardClose);
        InitFinish2();

        // With no theme there is no list to report, and the player must still be able to leave.
        if (_themeBean is null)
            InitFinish();
    }

    private void InitFinish2() => PassGate(ref _initFinished2);

    private void CheckCardEntryEnable()
    {
        piggyBankView.hasToken = PiggyBankManager.instance.UnLockPiggyBank(null, true);
        tourneyView.hasToken = TourneyManager.instance.UnLockTourney(false);
    }

    /// <summary>
    /// Takes the flag by reference so that both halves share one rule. If the list reports first,
    /// _initFinished turns true and nothing happens; InitFinish2 then completes the pair and calls
    /// DoReady. A repeated report returns at once, so DoReady can't run twice.
    /// </summary>
    private void PassGate(ref bool half)
    {
        if (half)
            return;

        half = true;
        if (_initFinished && _initFinished2 && !_needGotoGame)
            DoReady(true);
    }

    private void DoReady(bool includeMenu)
    {
        // The guide brings the views in and turns input on by itself, so nothing more may be done
        // here.
        if (CheckLevelDoveGuide())
            return;

        PlayIn(true, includeMenu);
        this.Delay(SlideInTime, () =>
        {
            // With _autoGoto set, Check is not called at all and the daily panels are left alone.
            // Otherwise input comes on only when no daily panel has taken it.
            if (_autoGoto || !Check(false))
                EventSystemManager.instance.EventEnable();

            // A portal that takes the event switches the input off again at once.
            if (_autoGoto)
                EventManager.instance.DispatchEvent(new LevelTransmitItemView.AutoUnlockEvent());
        });
    }

    // True when a daily panel takes the input over.
    private bool Check(bool force)
    {
        // An envelope that is about to open by itself goes first. The daily checks then wait for
        // its card to close, when OnCardClose calls Check with force.
        if (!force && levelListPanel.selectedItemView is LevelEnvelopeItemView envelope && envelope.NeedAutoOpen())
            return false;

        // Both run: each sets its own entry up.
        bool opensReward = CheckDailyReward();
        bool showsTaskHint = CheckDailyTask();
        return opensReward || showsTaskHint;
    }

    /// <summary>
    /// Ids start at 0. With no unlocked level the pattern fails, so the daily checks do run.
    /// </summary>
    private static bool IsOnFirstLevel => GetUnlockLevelBean() is { id: <= 0 };

    private bool CheckDailyReward() => !IsOnFirstLevel && leftPanel.InitDailyReward();

    private bool CheckDailyTask() => !IsOnFirstLevel && leftPanel.InitDailyTask();

    private static LevelBean? GetUnlockLevelBean() => LevelManager.instance.CurrentUnlockLevelBean();
}
