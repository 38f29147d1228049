/*
 * Gathers the build values for the phone projects, namely configuration paths, macros, plist
 * entries and build properties, in one default object per launch. The properties can be set only
 * while an object is being created, so Instance keeps its defaults, and other values need an
 * object of their own.
 */
namespace ADSDKv3;

/// <summary>Settings for building the app for a phone. Nothing reads them while the game runs, so none ship.</summary>
public sealed class TovrelAdConfigs
{
    public const string AssetName = "TovrelAdConfigs";

    private static readonly PerLaunch<TovrelAdConfigs?> Cached = new();

    public static TovrelAdConfigs Instance => Cached.Value ??= new TovrelAdConfigs();

    public string androidConfigPath { get; init; } = TovrelAdDefine.DEFAULT_CONFIG_ANDROID_PATH;

    public string iosConfigPath { get; init; } = TovrelAdDefine.DEFAULT_CONFIG_IOS_PATH;

    public IReadOnlyList<string> swiftMacros { get; init; } =
        ["AD_NETWORK_1", "AD_NETWORK_2", "AD_NETWORK_3", "AD_NETWORK_4"];

    public IReadOnlyList<KVItem> plists { get; init; } =
    [
        new("AdNetworkAppId", ""),
        new("AdNetworkSdkKey", ""),
        new("NSUserTrackingUsageDescription", ""),
        new("SKAdNetworkItems", ""),
    ];

    public IReadOnlyList<KVItem> buildProperties { get; init; } = [new("DEVELOPMENT_TEAM", "")];

    /// <summary>
    /// A record, so two items with the same key and value compare as equal.
    /// </summary>
    public sealed record KVItem(string Key, string Value);
}
