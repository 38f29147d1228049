using ADSDKv3.Android.Java;
using ADSDKv3.Common;

namespace ADSDKv3.Android;

/// <summary>Hands the SDK's analytics events to the game's listener, with every value as text.</summary>
public sealed class BridgeEventListenerProxy : IJavaEventListener
{
    public string JavaClassName => TovrelJava.EventListener;

    /// <summary>An event without keys has no parameters at all; a missing value becomes "null".</summary>
    public static void Forward(string eventName, IDictionary<string, object?>? map)
    {
        if (!AdEventHelper.IsActive())
            return;

        Dictionary<string, object?>? parameters = null;
        if (map?.Keys is { } keySet)
        {
            string[] keys = [.. Enumerable.Repeat("-", keySet.Count)];
            keySet.CopyTo(keys, 0);
            if (keys.Length > 0)
                parameters = keys.ToDictionary(key => key, key => (object?)(map[key]?.ToString() ?? "null"));
        }

        AdEventHelper.SendEvent(eventName, parameters);
    }

    public void sendEvent(string eventName, IDictionary<string, object?>? map) => Forward(eventName, map);
}
