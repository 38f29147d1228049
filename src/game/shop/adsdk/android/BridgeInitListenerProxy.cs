using ADSDKv3.Android.Java;
using ADSDKv3.Common;

namespace ADSDKv3.Android;

/// <summary>
/// Hears the SDK's start. The init action runs on the SDK's thread; the game hears of it on the main one.
/// </summary>
public sealed class BridgeInitListenerProxy(IInitListener? initListener, Action onInit) : IJavaInitListener
{
    private readonly IInitListener? _initListener = initListener;
    private readonly Action _onInit = onInit;

    public string JavaClassName => TovrelJava.InitListener;

    public void onSuccess()
    {
        if (_initListener is not { } listener)
            return;

        _onInit();
        ThreadHelper.ExecuteOnPavexThread(() =>
        {
            var sdk = TovrelAd.Get();
            EngineConsole.Write(
                ConsoleLevel.Info, $"ADSDK init from config: {sdk.GetConfigName()} - {sdk.GetConfigVersion()}");
            listener.OnSuccess();
        });
    }

    public void onError(IJavaAdError error)
    {
        if (_initListener is not { } listener)
            return;

        var adError = AdError.GetError(error.getCode(), error.getMsg());
        ThreadHelper.ExecuteOnPavexThread(() => listener.OnError(adError));
    }
}
