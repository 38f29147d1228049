/*
 * Keeps in Prefs the version and name sent with each configuration request. The version key's mere
 * presence also tells UpdateUserLifestyle that the player is an old one.
 */
namespace ADSDKv3.Common;

/// <summary>The version and name of the cached ad configuration.</summary>
public static class AdVersionSetting
{
    public static void SetVersion(int version) => Prefs.SetInt(TovrelAdDefine.KEY_AD_CONFIG_VERSION, version);

    public static int GetVersion() => Prefs.GetInt(TovrelAdDefine.KEY_AD_CONFIG_VERSION);

    public static void SetConfigName(string name) => Prefs.SetString(TovrelAdDefine.KEY_AD_CONFIG_NAME, name);

    public static string GetConfigName() => Prefs.GetString(TovrelAdDefine.KEY_AD_CONFIG_NAME);
}
