using ADSDKv3.Android.Java;

namespace ADSDKv3.Android;

/// <summary>
/// Hears a new ad configuration, and answers on the SDK's own thread, since it only calls the SDK back.
/// </summary>
public sealed class BridgeConfigChangeListenerProxy(Action<bool, string> callback) : IJavaConfigChangeListener
{
    private readonly Action<bool, string> _callback = callback;

    public string JavaClassName => TovrelJava.ConfigChangeListener;

    public void change(bool isLocal, string config) => _callback(isLocal, config);
}
