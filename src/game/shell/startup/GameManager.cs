/*
 * Runs the start-up sequence and afterwards passes the app's pauses on to the ads. Init runs as
 * soon as the singleton is set up or, in debug mode, when LoadStartEvent arrives after the
 * start-up dialogs. It prepares texts, analytics and attribution, then login data, the local level
 * configuration and the A/B tests. The ads come last, because they are given the player ID from
 * the A/B test manager. A remote configuration can later replace the free gift plan and the levels
 * through OnABTestRemoteLoaded.
 */
using ABTest;
using ADSDKv3;
using BaseFramework.Setting;
using BaseFramework.ThirdPlugin.Appsflyer;
using GameSDK.Firebase;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Shell.Loading;
using Versewheel.Shop.Ads;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shell.Startup;

/// <summary>The entry of the game: it runs the start-up sequence once, then follows the app's pauses.</summary>
public sealed class GameManager : StageSingleton<GameManager>
{
    private const string LocalizationResource = "localization_config";

    public bool debug { get; private set; }

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        // Set before Init can run, since Init hands it to the attribution, A/B test and ad set-up.
        debug = AppSetting.instance.debug;

        // A tester picks the A/B group before anything reads it.
        if (debug)
            EventManager.instance.RegistEvent<LoadStartEvent>(_ => Init());
        else
            Init();
    }

    public override void OnSingletonDestroy()
    {
        base.OnSingletonDestroy();
        AssetBundleManager.instance.StopDownload();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            AndroidNative.Notification.Clean();
            if (PlayerDataManager.statusInfo.isLeaveToSurvey)
                DialogManager.instance.Open(Const.Dialog.SURVEY);
        }

        if (paused)
            TovrelAd.Get().Pause();
        else
            TovrelAd.Get().Resume();
    }

    protected override void OnAppQuit() => AssetBundleManager.instance.StopDownload();

    private static void RefreshFreegiftConfig(ConfigEntity configEntity) =>
        ABTestPlanManager.freeGiftPlan = configEntity.data.GetString(Const.ABKey.GIFT_FREE);

    // The cached configuration needs nothing at start: its plans are read when they are asked for.
    private void OnABTestLocalLoaded(string? config)
    {
    }

    // Only the free gift and the level override take effect at once; the rest waits for the next start.
    private void OnABTestRemoteLoaded(string? config)
    {
        // A null or empty answer changes nothing: the free gift plan and the level configuration
        // stay as they are.
        if (string.IsNullOrEmpty(config))
            return;

        var entity = ConfigEntity.ParseData(config);
        RefreshFreegiftConfig(entity);
        RefreshLevelConfig(entity);
    }

    private void RefreshLevelConfig(ConfigEntity configEntity)
    {
        string text = configEntity.data.GetString(Const.ABKey.LEVEL_CONFIG);
        var levels = LevelConfigManager.instance;
        // A text that yields no descriptor is dropped here, before it can replace the stored one.
        if (levels.ParseLevelConfigBean(text) is not { } descriptor)
            return;

        // The text is stored before the reload, because LoadLevelConfig is not given it as an
        // argument.
        levels.levelConfig = text;
        Log.I(this, "levelConfig 获取到了远程配置文件 version code：" + descriptor.versionCode);
        levels.LoadLevelConfig(useLocal: false);
    }

    private void Init()
    {
        // Zero or a negative setting leaves the device's own frame rate in force.
        if (AppSetting.instance.targetFrameRate > 0)
            Device.TargetFrameRate = AppSetting.instance.targetFrameRate;

        Loom.instance.Init();
        // Comes before the texts are loaded, so that the log lines written there already follow
        // the chosen level.
        InitDebugConfig();
        InitLocationText();
        AndroidNative.Notification.Init(Device.PackageId + ".PavexPlayerActivity");
        FirebaseAnalyticsUtil.Init();
        FirebaseCrashlyticsUtil.Init();
        AppsFlyerUtil.InitAndroid(
            Engine.Settings.GetString("attributionKey"), debug, setUserId: true, enableIMEI: false);
        // Attached before the launch is tracked, so that conversion data arriving in answer finds
        // its handler.
        AppsFlyerUtil.onDidReceiveConversionData += AFInitedLog.OnDidReceiveConversionData;
        AppsFlyerUtil.TrackAppLaunch();
        InitGame();
        InitAd();
    }

    private void InitDebugConfig()
    {
        Log.logLevel = debug ? Log.LogLevel.Verbose : Log.LogLevel.Assert;
        EngineConsole.IsVerbose = debug;
    }

    private void InitLocationText()
    {
        string language = LocalUtil.GetLanguage("en");
        Log.I(this, "Language:" + language);
        var table = ResourcesManager.instance.Load<TextAsset>(LocalizationResource);
        Log.I(this, "load localization text asset:" + (table is null ? "fail" : "success"));
        // A missing table does not stop the start: the failure is logged, and the text set-up is
        // skipped.
        if (table is not null)
            Localization.instance.Init(RijndaelCryptUtil.Decrypt(table.Text, ""), language);
    }

    private void InitGame()
    {
        var time = PlayerDataManager.timeInfo;
        // The network time is delivered through the callback, so the lines below must not count on
        // having it yet.
        TimeUtil.FetchNetTime(time.UpdateNetTime);
        // The login is recorded before the checks below read the login count and the first-login
        // and first-day flags.
        time.UpdateLoginTime();
        // The local levels are loaded before the A/B tests start. The other way round, a remote
        // configuration that came in quickly could be overwritten by the local one.
        LevelConfigManager.instance.LoadLevelConfig(useLocal: true);
        ABTestManager.Init(
            debug, ABTestSetting.OwnGroup, 0, null, null, null, null, OnABTestLocalLoaded, OnABTestRemoteLoaded);
        AnalyticsUtil.LogEvent(Words.ABTest.ACT_AB_TEST, Words.ABTest.KEY_ID, ABTestManager.GetPlayerID());
        // Holds for the second login on the player's first day; a third login that day, or a
        // second one on a later day, does not count.
        if (time.isFirstDay && time.loginCount == 2)
            AnalyticsUtil.LogMilestone(Words.Optimization.GRT_1R_2SESSION_1D);

        PlayerDataManager.versionInfo.Init();
        // The group is reported on the first login only, and any plan other than "A" is sent as
        // "B".
        if (time.isFirstLogin && ABTestPlanManager.IsQuillmere())
        {
            AnalyticsUtil.LogEvent(
                Words.ABTest.ACT_LEVEL_AB_TEST, Words.ABTest.KEY_ID, ABTestPlanManager.QuillmerePlan("A") ? "A" : "B");
        }
    }

    private void InitAd() => GameAdManager.Init(debug, ABTestManager.GetPlayerID(), AFInitedLog.GetMediaSource());
}
