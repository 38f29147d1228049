using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Play.Events;
using Versewheel.Play.Shared;
using Versewheel.Shop.Ads;

namespace Versewheel.Play;

/// <summary>Runs one level: starts the screen's pieces in order, ends the level, and leads out of the scene.</summary>
public abstract partial class AGameController : Component, IPlayController
{
    private const float HideSeconds = 0.5f;

    private static readonly SceneInstance<AGameController> _instance = new();

    private float startTime_;
    private bool closing_;

    /// <summary>Every word is answered, though letters may still be in the air.</summary>
    public bool willComplete { get; private set; }

    /// <summary>The last letters have landed and the screen is closing.</summary>
    public bool isCompleted { get; private set; }

    protected LevelBean? _levelBean { get; set; }

    protected bool _isLatestLevel { get; set; } = true;

    /// <summary>Whether the level earns tourney points.</summary>
    protected bool canScore_ { get; set; }

    /// <summary>The item tutorial that is open over the item bar, if any.</summary>
    protected BaseDialog? _guideDialog { get; set; }

    /// <summary>The live controller; null outside the play scenes.</summary>
    public static AGameController? GetInstance() => _instance.Value;

    public virtual string GetSceneName() => "";

    /// <summary>The label of this screen's analytics events.</summary>
    public virtual string? GetAnalyticsEventValue() => "";

    public virtual void WillComplete()
    {
        ShowBanner(false);
        EventSystemManager.instance.EventDisable();
        willComplete = true;
    }

    public virtual void Complete(float delay)
    {
        isCompleted = true;
        DialogManager.instance.CloseShowingDialog();
        this.Delay(delay, () => PlayHideAnimation(OpenLevelPassDialog));
    }

    public void ShowDictionaryEntry(string word)
    {
        dictPanel.AddDictWord(word);
        dictPanel.PlayIn(0, force: false, overrideSorting: false);
    }

    /// <summary>Called by the top bar as it slides in, for what moves with it.</summary>
    public virtual void TopIn(float customDelay, Action? finish) =>
        menuPanel.bibleView.PlayIn(customDelay, finish, Ease.OutQuad);

    public virtual void TopOut(float customDelay, Action? finish) => menuPanel.bibleView.PlayOut(customDelay, finish);

    public static void OpenSettingDialog() =>
        DialogManager.instance.Open<ISettingsDialog>(Const.Dialog.SETTING, dialog =>
        {
            dialog.SetCurrentScreenName(Const.Scene.GAME);
            AnalyticsUtil.LogEvent("game", "dlg_setting", Const.Analytics.Game.KEY_SHOW_FROM);
        });

    protected sealed override void OnCreated()
    {
        if (!_instance.Claim(this))
            return;

        startTime_ = Time.Now;
        OnAwake();
        InitLevelBean();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void InitLevelBean()
    {
    }

    protected override void OnStarted()
    {
        menuPanel.Stop(false);
        Ready();
    }

    protected virtual void Ready()
    {
        // Before the board registers, so that a tutorial closes before its item is applied.
        this.Listen<GameMenuEvent>(OnMenuClick);
        this.Listen<BannerEvent>(OnBannerEvent);
        TopPanelManager.instance.topPanel.PlayIn(0, null);
        if (_levelBean is not { } level)
        {
            // Nothing to play, but the way back must work.
            EventSystemManager.instance.EventEnable();
            return;
        }

        // A level that its restored grid has solved already is closing, and its start chain would turn input back on.
        menuPanel.PlayIn(0, 0, () =>
        {
            if (!willComplete)
                CheckAchievement();
        });
        this.Delay(0.1f, () =>
        {
            letterPanel.Init(level);
            crossPanel.Init(level, canScore_);
            comboAni.Init(_isLatestLevel);
            selectedPanel.InitColor(level.color);
        });
    }

    /// <summary>The first link of the start chain, which runs once the item bar is in.</summary>
    protected virtual void CheckAchievement() => CheckGuide();

    protected virtual void CheckGuide()
    {
        EventSystemManager.instance.EventEnable();
        ShowBanner(true);
        CheckRateUs();
    }

    protected virtual bool CheckRateUs() => false;

    protected virtual void OpenLevelPassDialog()
    {
    }

    protected override void Update()
    {
        if (!Input.BackPressed || Time.Now - startTime_ <= 1 || willComplete || closing_
            || DialogManager.instance.IsDialogShowing(null, false))
            return;

        EventSystemManager.instance.EventDisable();
        closing_ = true;
        OnClickBack();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.E(this, "isPause: {0}", paused);
        if (paused)
        {
            Prefs.Save();
            PlayerDataManager.levelPassTimeInfo.TimingPause();
        }
        else
        {
            PlayerDataManager.levelPassTimeInfo.TimingStart();
        }

        ShowBanner(!paused);
    }

    protected override void OnDestroyed()
    {
        if (_instance.Resign(this))
            ShowBanner(false);
    }

    protected static void ShowBanner(bool shown)
    {
        if (shown)
            BannerAdUtil.ShowBannerAd();
        else
            BannerAdUtil.CloseBanner();
    }

    private void OnBannerEvent(BannerEvent e) => ShowBanner(!e.open);

    private void OnMenuClick(GameMenuEvent e)
    {
        _guideDialog?.Close();
        if (e.type == EGameMenuType.Extra)
            DialogManager.instance.Open(Const.Dialog.EXTRA);
        else if (e.type == EGameMenuType.Bible)
            DialogManager.instance.Open<IVerseWordsDialog>(Const.Dialog.BIBLE, dialog => dialog.InitView());
    }
}
