using System.Diagnostics.CodeAnalysis;
using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>The phone's helper classes, which the host's bridge stands in for on a desktop.</summary>
public static class AndroidNative
{
    public static BridgeObject currentActivity => Bridge.Activity;

    [return: NotNullIfNotNull(nameof(dict))]
    public static BridgeObject? ConvertDictToHashMap(IDictionary<string, string>? dict)
    {
        if (dict is null)
            return null;

        var map = new BridgeObject("java.util.HashMap");
        dict.ForEach((key, value) => map.Call("put", key, value));
        return map;
    }

    /// <summary>Files packed with the app.</summary>
    public static class AssetBundleUtil
    {
        public static byte[]? ReadAllBytes(string? name) =>
            name.IsNullOrEmpty() ? null : Bridge.Call<byte[]>("com.Halvane.util.AssetBundleUtil", "loadBytes", name);
    }

    /// <summary>The device's locale. A default stands in only where no service answers.</summary>
    public static class Local
    {
        private const string JavaClass = "com.Halvane.util.LocaleUtil";

        public static string GetCountry(string defaultCountry = "") =>
            Bridge.Call<string>(JavaClass, "getCountry") ?? defaultCountry;

        public static string GetLanguage(string defaultLanguage = "") =>
            Bridge.Call<string>(JavaClass, "getLanguage") ?? defaultLanguage;
    }

    /// <summary>Repeating local notifications.</summary>
    public static class Notification
    {
        private const string JavaClass = "com.Halvane.util.NotificationUtil";

        public static void Init(string activityClassName) =>
            Bridge.Call(JavaClass, "initContextInfo", currentActivity, activityClassName);

        /// <summary>
        /// First due at a local time of day, <paramref name="addDay"/> days from today, even if that is past.
        /// </summary>
        public static void Set(
            string titles, string messages, int addDay, int intervalDay, int hour, int minute,
            int type, string loopKey, int loopIndex)
        {
            var first = Clock.Now.Date + new TimeSpan(addDay, hour, minute, 0);
            long interval = intervalDay * TimeSpan.MillisecondsPerDay;
            Set(DateUtil.CurrentTimeMillis(Clock.ToUtc(first)), interval, type, titles, messages, loopKey, loopIndex);
        }

        public static void Set(
            long triggerAtMillis,
            long intervalMillis,
            int type,
            string title,
            string text,
            string loopKey,
            int loopIndex) =>
            Bridge.Call(
                JavaClass,
                "setNotificationRepeating",
                triggerAtMillis,
                intervalMillis,
                type,
                title,
                text,
                loopKey,
                loopIndex);

        public static void Clean() => Bridge.Call(JavaClass, "cancelNotification");
    }

    /// <summary>Ends the app.</summary>
    public static class Quit
    {
        public static void KillProcess() => Bridge.Call("com.Halvane.util.QuitUtil", "quit");
    }
}
