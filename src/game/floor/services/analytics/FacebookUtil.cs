/*
 * Forwards app events to a Java helper class over the bridge. The LogEvent overloads differ in
 * what follows the event name, with dictionaries turned into Java hash maps first, and all go
 * through Send.
 */
namespace BaseFramework.ThirdPlugin.Facebook;

/// <summary>The bridge to the social network's app events.</summary>
public static class FacebookUtil
{
    private const string _utilClass = "com.halvane.util.facebook.Util";

    public static void LogEvent(string eventName) => Send(eventName);

    public static void LogEvent(string eventName, double value) => Send(eventName, value);

    public static void LogEvent(string eventName, Dictionary<string, string> parameters) =>
        Send(eventName, AndroidNative.ConvertDictToHashMap(parameters));

    public static void LogEvent(string eventName, double value, Dictionary<string, string> parameters) =>
        Send(eventName, value, AndroidNative.ConvertDictToHashMap(parameters));

    /// <summary>
    /// Puts the activity ahead of the arguments, so LogEvent("buy", 2.5) arrives as
    /// logEvent(activity, "buy", 2.5).
    /// </summary>
    private static void Send(params object?[] args) =>
        Bridge.Call(_utilClass, "logEvent", [AndroidNative.currentActivity, .. args]);
}
