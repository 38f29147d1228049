namespace BaseFramework;

/// <summary>The entry points for iOS, which have no effect in this build.</summary>
public static class iOSNative
{
    /// <summary>Local notifications.</summary>
    public static class Notification
    {
        public static bool IsEnabled() => false;

        public static void OpenSystemSetting()
        {
        }

        public static void Register()
        {
        }

        public static void Set(string message, int addDay, int hour, bool isRepeatDay, bool isWeek)
        {
        }

        public static void Set(string message, DateTime date, bool isRepeatDay, bool isWeek)
        {
        }

        public static void Clean()
        {
        }
    }
}
