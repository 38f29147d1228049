/*
 * Holds the file names, keys and paths used for ad configuration, and builds the service addresses
 * from them. The four server properties read their host setting at each use, so a changed setting
 * counts from the next read. The release pair shares one host setting and the debug pair another;
 * within a pair only the path differs.
 */
namespace ADSDKv3;

/// <summary>The names and addresses that the SDK and the ad configuration loader share.</summary>
public static class TovrelAdDefine
{
    public const string Version = "3.2.1";
    public const string KEY_USER_INSTALL_TIME = "adSdkUserInstallTime";
    public const string KEY_AD_CONFIG_VERSION = "adConfigVersion";
    public const string KEY_AD_CONFIG_NAME = "adConfigName";
    public const string AD_CONFIG_GO_NAME = "TovrelADSDK";
    /// <summary>
    /// DoInit gives this name to the SDK as its local configuration path, and both default build
    /// paths end in it, so a rename must reach the bundled file as well.
    /// </summary>
    public const string CONFIG_FILE_NAME = "adDefaultConfig.json";
    /// <summary>
    /// A format string: {0} takes the app, {1} the platform and {2} the version, while the group
    /// and the interval are fixed at 1.
    /// </summary>
    public const string CONFIG_REQUEST_PATH = "?app={0}&platform={1}&abTestGroupId=1&interval=1&version={2}";
    public const string PATH_V3 = "/sondel/v3/adconfig/getADConfig";
    public const string PATH_V2 = "/sondel/v2/adconfig/getADConfig";
    public const string DEFAULT_CONFIG_ANDROID_PATH = "Assets/Plugins/Android/assets/" + CONFIG_FILE_NAME;
    public const string DEFAULT_CONFIG_IOS_PATH = "Assets/Plugins/iOS/" + CONFIG_FILE_NAME;
    public const string BUILD_SETTINGS_PATH = "Assets/Resources/TovrelAdConfigs.asset";

    /// <summary>The configuration service's hosts are settings, empty by default, so the addresses are too.</summary>
    public static string RELEASE_SERVER_V3 => Settings.GetString("adConfigUrl").TrimEnd('/') + PATH_V3;

    /// <summary>
    /// Trailing slashes are trimmed because the path brings its own, so a host ending in one or two
    /// slashes gives the same address. An empty setting leaves the path alone.
    /// </summary>
    public static string RELEASE_SERVER_V2 => Settings.GetString("adConfigUrl").TrimEnd('/') + PATH_V2;

    public static string DEBUG_SERVER_V3 => Settings.GetString("adConfigTestUrl").TrimEnd('/') + PATH_V3;

    public static string DEBUG_SERVER_V2 => Settings.GetString("adConfigTestUrl").TrimEnd('/') + PATH_V2;

    public enum ConfigType
    {
        Default = 0,
        Local = 1,
        Online = 2,
    }

    public static class ConfigState
    {
        public const int SUCCESS = 0;
        public const int NO_APP_ERROR = 400;
    }
}
