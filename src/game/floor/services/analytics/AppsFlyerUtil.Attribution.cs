using Versewheel.Engine.Hosting;

namespace BaseFramework.ThirdPlugin.Appsflyer;

public static partial class AppsFlyerUtil
{
    private static readonly PerLaunch<Subscribers> Current = new(() => new Subscribers());

    /// <summary>Raised on the main thread with the install's conversion data, a JSON text.</summary>
    public static event Action<string> onDidReceiveConversionData
    {
        add => Current.Value.Received += value;
        remove => Current.Value.Received -= value;
    }

    public static void InitAndroid(string key, bool debug, bool setUserId, bool enableIMEI) =>
        Init(key, new AppsflyerCallbackListener(), debug, setUserId, enableIMEI);

    public static void Init(
        string appkey, AppsflyerCallbackListener callback, bool isDebug, bool setUserId, bool enableIMEI) =>
        Bridge.Call(
            _utilClass, "init", AndroidNative.currentActivity, appkey, callback, isDebug, setUserId, enableIMEI);

    // The Java library needs neither of these two.
    public static void InitIOS(string key, string appid, bool debug)
    {
    }

    public static void TrackAppLaunch()
    {
    }

    public static string? GetUID() => Bridge.Call<string>(_utilClass, "getUID", AndroidNative.currentActivity);

    /// <summary>Any thread may call it; the subscribers write preferences, so they run on the main one.</summary>
    public static void OnDidReceiveConversionData(string conversionData) =>
        Loom.QueueOnMainThread(() => Current.Value.Raise(conversionData));

    /// <summary>What the service calls back. Only conversion data matters to the game.</summary>
    public sealed class AppsflyerCallbackListener : IBridgeListener
    {
        public string JavaClassName => "com.halvane.util.appsflyer.AppsflyerCallbackListener";

        public void onInstallConversionDataLoaded(string msg)
        {
            OnDidReceiveConversionData(msg);
            Log.I(this, "onInstallConversionDataLoaded1: " + msg);
        }

        public void onInstallConversionFailure(string msg)
        {
        }

        public void onAppOpenAttribution(string msg)
        {
        }

        public void onAttributionFailure(string msg)
        {
        }
    }

    private sealed class Subscribers
    {
        public event Action<string>? Received;

        public void Raise(string data) => Received?.Invoke(data);
    }
}
