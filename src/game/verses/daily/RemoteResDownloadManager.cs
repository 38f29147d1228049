using System.Collections;
using BaseFramework.Setting;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Daily;

/// <summary>
/// Decides when the game talks to the asset server. Creating it also gives the bundle manager its sources, so it must
/// exist before the first load.
/// </summary>
public sealed class RemoteResDownloadManager : StageSingleton<RemoteResDownloadManager>
{
    public const int RETRY_DELAY = 60;

    /// <summary>A retry starts while no more than this many have been made, so there are three in all.</summary>
    public const int RETRY_COUNT_LIMIT = 2;

    private const float DebugDownloadDelay = 30;

    private bool debug_;
    private string url_ = "";
    private bool isLoading_;
    private bool isLoadSuccess_;
    private int retryCount_;
    private Routine? _retry;

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        Init();

        // A window need not have the focus when it opens, and would then never be told that it has gained it.
        OnAppFocus(true);
    }

    public void Init()
    {
        var setting = AppSetting.instance;
        debug_ = setting.debug;
        var (channel, version) = debug_ ? ("test", setting.testVersion) : ("online", setting.onlineVersion);
        url_ = StringExtension.Format(setting.remoteResourcesBaseUrl, "android", channel, version);
        Loom.instance.Init();
    }

    public void StartRequest()
    {
        _retry = null;
        isLoading_ = true;
        AssetBundleManager.instance.Init(url_, AppSetting.instance.supportMinResVersion, OnReply);
    }

    public void StartRetry()
    {
        if (retryCount_ > RETRY_COUNT_LIMIT || !NetworkUtil.IsConnectEnable())
            return;

        retryCount_++;
        _retry = StartRoutine(Delay(RETRY_DELAY, () =>
        {
            Log.I(this, "start loading config by retry!");
            StartRequest();
        }));
    }

    /// <summary>Downloads the missing groups, this month's daily puzzles first. Any thread may call it.</summary>
    /// <param name="force">Also on a connection that is not Wi-Fi.</param>
    /// <param name="delay">Seconds of game time to wait first.</param>
    public void DownloadAssetBackground(bool force = false, float delay = 0)
    {
        if (!Stage.Current.IsMainThread)
            Loom.QueueOnMainThread(() => DownloadAssetBackground(force, delay));
        else if (!delay.Eq(0))
            StartRoutine(Delay(delay, () => DownloadAssetBackground(force)));
        else if (force || NetworkUtil.IsWifi())
            DownloadMissing();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused || Scene.Name == Const.Scene.DOWNLOAD)
            return;

        if (isLoading_ || isLoadSuccess_)
        {
            Log.I(this, "config is ready or loading!");
            return;
        }

        if (_retry is not null)
        {
            Log.I(this, "cancel the pending retry");
            _retry.Stop();
        }

        retryCount_ = 0;
        Log.I(this, "start loading config by Application focus");
        StartRequest();
    }

    private static IEnumerator Delay(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private void OnReply(bool success)
    {
        isLoading_ = false;
        Log.I(this, "Remote load:{0}", success);
        if (success)
        {
            isLoadSuccess_ = true;
            float delay = debug_ ? DebugDownloadDelay : 0;
            Log.I(this, "Init remote config success, auto download delay {0}", delay);
            DownloadAssetBackground(false, delay);
            return;
        }

        Log.W(this, "Init remote config failed");
        isLoadSuccess_ = AssetBundleManager.instance.IsRemoteUseCache();
        if (isLoadSuccess_)
            Log.I(this, "Init remote config success by cache");
        else
            StartRetry();
    }

    private void DownloadMissing()
    {
        var daily = DCManager.instance;
        if (daily.IsDownloading)
            return;

        Log.I(this, "auto download remote res");
        if (!daily.IsDCEnable(daily.currentMonth))
        {
            // Its success starts the rest.
            daily.Download(daily.currentMonth, null, null);
            return;
        }

        AssetBundleManager.instance.DownloadAllRemote(CardManager.instance.UnZipCard);
    }
}
