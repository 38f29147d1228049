/*
 * Passes a named event to the Java attribution class, together with the current activity and the
 * event's values converted to a Java hash map.
 */
namespace BaseFramework.ThirdPlugin.Appsflyer;

/// <summary>The bridge to the install-attribution service.</summary>
public static partial class AppsFlyerUtil
{
    private const string _utilClass = "com.halvane.util.appsflyer.Util";

    public static void LogEvent(string eventName, Dictionary<string, string> values) => Bridge.Call(
        _utilClass, "logEvent", AndroidNative.currentActivity, eventName, AndroidNative.ConvertDictToHashMap(values));
}
