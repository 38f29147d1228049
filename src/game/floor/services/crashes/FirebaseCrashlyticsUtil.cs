/*
 * Links the managed error hooks to the Java crash service. Init registers PavexCrashlytics and
 * subscribes RecordException, after which each posted failure is converted and sent over the
 * bridge. The other calls go straight to the bridge and do not run Init.
 */
using GameSDK.Crashlytics;

namespace GameSDK.Firebase;

/// <summary>The bridge to the crash service.</summary>
public static class FirebaseCrashlyticsUtil
{
    private const string _utilClass = "com.halvane.util.firebase.CrashlyticsUtil";

    private static readonly PerLaunch<bool> initFinished = new();

    public static void Init()
    {
        if (initFinished.Value)
            return;

        // Guards the subscription below: adding RecordException twice would send each failure
        // twice.
        initFinished.Value = true;
        PavexCrashlytics.Register();
        PavexCrashlytics.onPostException += RecordException;
    }

    public static void RecordException(CrashlyticsException exception) =>
        Bridge.Call(_utilClass, "recordException", exception.ConvertToJavaException());

    /// <summary>A text, a flag or a number to attach to later reports.</summary>
    public static void SetValue(string key, IConvertible value) => Bridge.Call(_utilClass, "setCustomKey", key, value);

    public static void SetUserID(string id) => Bridge.Call(_utilClass, "setUserId", id);

    public static void Log(string text) => Bridge.Call(_utilClass, "log", text);

    /// <summary>
    /// Has to go uncaught by its caller to reach the unhandled-exception hook.
    /// </summary>
    public static void TestCrash() => throw new InvalidOperationException("A test of the crash reports.");

    public static void TestNativeCrash() => Bridge.Call(_utilClass, "testNativeCrash");
}
