/*
 * Forwards events, user properties and the user's ID to a Java analytics class. Each of these goes
 * through Call, which runs Init before it touches the bridge, so callers need no set-up step of
 * their own. The flag is held per launch, so a new launch initialises again.
 */
namespace GameSDK.Firebase;

/// <summary>The bridge to the analytics service. Its first use initialises it.</summary>
public static class FirebaseAnalyticsUtil
{
    private const string utilClass = "com.halvane.util.firebase.AnalyticsUtil";

    private static readonly PerLaunch<bool> IsInitialised = new();

    public static void Init()
    {
        if (IsInitialised.Value)
            return;

        // Set before the bridge call, so an init that throws is not tried again in this launch.
        IsInitialised.Value = true;
        Bridge.Call(utilClass, "init", AndroidNative.currentActivity);
    }

    public static void LogEvent(string name) => Call("logEvent", name);

    public static void LogEvent(string name, string key, string value) => Call("logEvent", name, key, value);

    public static void LogEvent(string name, string key, int value) => Call("logEvent", name, key, value);

    public static void LogEvent(string name, string key, float value) => Call("logEvent", name, key, value);

    public static void LogEvent(string name, string key, long value) => Call("logEvent", name, key, value);

    public static void LogEvent(string name, Dictionary<string, string> values) =>
        Call("logEvent", name, AndroidNative.ConvertDictToHashMap(values));

    public static void SetUserProperty(string key, string? value) => Call("setUserProperty", key, value);

    public static void SetUserID(string id) => Call("setUserID", id);

    /// <summary>
    /// The arguments are boxed with the type of the overload chosen, so an int, a float and a long
    /// reach the bridge as different types.
    /// </summary>
    private static void Call(string method, params object?[] args)
    {
        Init();
        Bridge.Call(utilClass, method, args);
    }
}
