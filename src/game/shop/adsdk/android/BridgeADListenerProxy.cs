using ADSDKv3.Android.Java;
using ADSDKv3.Common;

namespace ADSDKv3.Android;

/// <summary>
/// Hears one placement for the SDK. It touches nothing of the game on the SDK's thread: each callback is queued for
/// the main thread, and with no listener it is dropped, which is how a placement is silenced.
/// </summary>
public sealed class BridgeADListenerProxy(string placementId, IADListener? iadListener) : IJavaBridgeListener
{
    public const string RewardCalledEvent = "u_adapter_rc_called";

    private readonly string _placementId = placementId;
    private readonly IADListener? _iadListener = iadListener;

    public string JavaClassName => TovrelJava.BridgeListener;

    public void onADLoaded(string platform) => Queue(listener => listener.OnADLoaded(platform));

    public void onADGroupLoaded(string platform)
    {
    }

    public void onADShow(string platform) => Queue(listener => listener.OnADShow(platform));

    public void onADClick(string platform) => Queue(listener => listener.OnADClick(platform));

    public void onADClose(string platform) => Queue(listener => listener.OnADClose(platform));

    public void onError(string platform, IJavaAdError error)
    {
        if (_iadListener is null)
            return;

        var adError = AdError.GetError(error.getCode(), error.getMsg());
        Queue(listener => listener.OnError(platform, adError));
    }

    // The reward is handed over before its report, which is queued again and so reaches analytics after it.
    public void onRewardedVideoCompleted(string platform) => Queue(listener =>
    {
        if (AdEventHelper.IsActive())
            AdEventHelper.SendEvent(RewardCalledEvent, RewardReport(platform));
        listener.OnRewardedVideoCompleted(platform);
    });

    private Dictionary<string, object?> RewardReport(string platform) => new()
    {
        ["platform"] = platform,
        ["placementId"] = _placementId,
        ["config_version"] = TovrelAd.Get().GetConfigVersion(),
        ["configName"] = TovrelAd.Get().GetConfigName(),
    };

    private void Queue(Action<IADListener> call)
    {
        if (_iadListener is { } listener)
            ThreadHelper.ExecuteOnPavexThread(() => call(listener));
    }
}
