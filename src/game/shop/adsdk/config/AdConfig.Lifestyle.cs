using System.Globalization;

namespace ADSDKv3.Common;

public sealed partial class AdConfig
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// Days since the install, the first counting as 1; -1 for a player from before the install time was kept.
    /// </summary>
    public static int GetHasInstallDays()
    {
        int installed = Prefs.GetInt(TovrelAdDefine.KEY_USER_INSTALL_TIME, -1);
        return installed == -1 ? -1 : ((GetTimeStamp(true) - installed) / SecondsPerDay) + 1;
    }

    /// <summary>
    /// Since 1970 in UTC, in whole seconds or milliseconds; milliseconds stop at the largest 32-bit value.
    /// </summary>
    public static int GetTimeStamp(bool seconds)
    {
        var since = Clock.UtcNow - DateTime.UnixEpoch;
        return int.CreateSaturating(Math.Round(seconds ? since.TotalSeconds : since.TotalMilliseconds));
    }

    public static string GetPhoneVersion()
    {
        if (Bridge.Call("android.os.Build$VERSION", "SDK_INT") is int level)
        {
            AdLog.Log("Android SDK_INT:{0}", level);
            return level.ToString(CultureInfo.InvariantCulture);
        }

        return "-1";
    }

    private static void UpdateUserLifestyle()
    {
        if (Prefs.Has(TovrelAdDefine.KEY_USER_INSTALL_TIME))
        {
            AdLog.Log("Has Set Install Time, Not ReSet");
            return;
        }

        if (Prefs.Has(TovrelAdDefine.KEY_AD_CONFIG_VERSION))
        {
            AdLog.Log("Old User, Not Set Install Time");
            Prefs.SetInt(TovrelAdDefine.KEY_USER_INSTALL_TIME, -1);
            return;
        }

        int now = GetTimeStamp(true);
        AdLog.Log("adSdkUserInstallTime:{0}", now);
        Prefs.SetInt(TovrelAdDefine.KEY_USER_INSTALL_TIME, now);
    }
}
