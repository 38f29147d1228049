using ADSDKv3.Android.Java;

namespace ADSDKv3.Android;

/// <summary>The configuration loader's analytics events, handled as the SDK's own.</summary>
public sealed class BridgeConfigEventListenerProxy : IJavaEventListener
{
    public string JavaClassName => TovrelJava.SendConfigEventListener;

    public void sendEvent(string eventName, IDictionary<string, object?>? map) =>
        BridgeEventListenerProxy.Forward(eventName, map);
}
