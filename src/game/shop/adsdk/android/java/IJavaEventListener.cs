using Versewheel.Engine.Hosting;

namespace ADSDKv3.Android.Java;

/// <summary>The SDK's analytics events, and the same from its configuration loader.</summary>
public interface IJavaEventListener : IBridgeListener
{
    void sendEvent(string eventName, IDictionary<string, object?>? map);
}
