/*
 * Takes the player from the start-up dialogs to a loaded game. OnStarted goes through the debug
 * dialog, in debug mode, and the agreement, if it is not yet accepted, to StartLoad, which lists
 * the loading actions and invokes them in turn without waiting for their reports. OnLoaded counts
 * the reports and moves the bar. The last report has two effects: CheckFinish sends the timing at
 * once, while LoadFinishedEvent waits for the bar to call back as full.
 */
using BaseFramework.Setting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Shell.Debug;
using Versewheel.Shop.Packs;
using Versewheel.Verses.Daily;

namespace Versewheel.Shell.Loading;

/// <summary>
/// The loading screen: the start-up dialogs, then every loading action at once behind a progress bar.
/// </summary>
public sealed partial class LoadingController : Component
{
    private const float BarMoveTime = 0.5f;

    private static readonly SceneInstance<LoadingController> _instance = new();

    private List<LoadingActionWrap> _loadingActions = [];
    private int _loadedCount;
    private float _pauseStartTime;
    private float _pauseTime;
    private float _startRealTime;

    public static LoadingController? GetInstance() => _instance.Value;

    protected override void OnEnabled()
    {
        // Only the instance that wins the claim turns events off. HomeController.OnCreated turns
        // them on again.
        if (_instance.Claim(this))
            EventSystemManager.instance.EventDisable();
    }

    protected override void OnDisabled()
    {
        _instance.Resign(this);
    }

    protected override void OnStarted()
    {
        if (!AppSetting.instance.debug)
        {
            CheckAgreement();
            return;
        }

        DialogManager.instance.Open<DebugDialog>(Const.Dialog.DEBUG, dialog =>
        {
            dialog.Init(true);
            dialog.OnClose(_ => CheckAgreement());
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // The stamp doubles as a mark that a pause is open. Pausing at 12.0 and resuming at
            // 15.5 adds 3.5 seconds and clears the stamp, so a second resume in a row adds
            // nothing.
            _pauseStartTime = Time.Real;
        }
        else if (_pauseStartTime >= 0.01f)
        {
            _pauseTime += Time.Real - _pauseStartTime;
            _pauseStartTime = 0;
        }
    }

    private void CheckAgreement()
    {
        if (PlayerDataManager.settingInfo.isCCPAAccepted)
        {
            StartLoad();
            return;
        }

        DialogManager.instance.Open<UserAgreementDialog>(
            UserAgreementDialog.DialogName,
            dialog => dialog.onAgree += () =>
            {
                dialog.Close();
                // Stored before the load begins, so that the next CheckAgreement goes straight to
                // StartLoad.
                PlayerDataManager.settingInfo.isCCPAAccepted = true;
                StartLoad();
            });
    }

    private void StartLoad()
    {
        // In a debug build GameManager runs its whole Init on this event, so it is dispatched
        // before the loading actions are listed and invoked.
        EventManager.instance.DispatchEvent(new LoadStartEvent());
        _progressPanel.Active = true;
        InitLoading();

        // Time spent away while a dialog waited is no part of the load.
        _pauseTime = 0;
        _startRealTime = Time.Real;
        Log.I(this, "load start at {0}", _startRealTime);
        Loading();
    }

    private void InitLoading()
    {
        var sprites = SpriteManager.instance;
        // The list must be complete before the first action runs, since an action may report at
        // once and the list's count is both the bar's denominator and the finish line: 12 entries,
        // or 13 on a first login.
        _loadingActions =
        [
            new(IAPManager.instance.LoadIAPConfig),
            new(LevelManager.instance.Load),
            new(SoundManager.instance.Load),
            new(MusicManager.instance.Load),
            new(ThemeBgManager.instance.Load),
            new(sprites.LoadSpriteCommon),
            new(sprites.LoadThemeIcon),
            new(sprites.LoadSpriteShop),
            new(sprites.LoadSpriteBadges),
            new(sprites.LoadSpriteAvatar),
            new(TopPanelManager.instance.Load),
            new(DCManager.instance.Load),
        ];
        if (PlayerDataManager.timeInfo.isFirstLogin)
            _loadingActions.Add(new(ThemeBgManager.instance.LoadFirstThemeAsset));
    }

    private void Loading()
    {
        try
        {
            foreach (var action in _loadingActions)
                action.Invoke(OnLoaded);
        }
        catch (Exception error)
        {
            // An action that threw will never report, and nothing else would end the wait.
            Stage.Current.Fail($"The game could not be loaded. {error.Message}");
            throw;
        }
    }

    private void OnLoaded()
    {
        _loadedCount++;
        // The cast keeps the division from truncating: 3 reports out of 12 give 0.25, not 0.
        progressFillBar.Progress((float)_loadedCount / _loadingActions.Count, BarMoveTime, 0, true, isFull =>
        {
            if (isFull)
                EventManager.instance.DispatchEvent(new LoadFinishedEvent());
        });
        CheckFinish();
    }

    private void CheckFinish()
    {
        // LoadingActionWrap passes on one report per action at most, so the count cannot run past
        // the total and this equality is met by the last report.
        if (_loadedCount != _loadingActions.Count)
            return;

        TopPanelManager.instance.InitTopPanel();
        float elapsed = Time.Real - _startRealTime;
        Log.I(this, "load end at {0}, total use real time {1}", Time.Real, elapsed - _pauseTime);
        LoadingReport.Send(elapsed, _pauseTime);
    }
}
