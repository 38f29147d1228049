/*
 * Lists the full Java class names by which the bridge creates SDK objects and by which its
 * listener proxies say what they implement. They are looked up at run time, so a misspelt name
 * still compiles and fails only when it is used.
 */
namespace ADSDKv3.Android.Java;

/// <summary>The SDK's Java classes that the bridge calls.</summary>
public static class TovrelJava
{
    public const string TovrelAd = "com.tovrel.adsdk.TovrelAd";
    public const string AdBridge = "com.tovrel.adsdk.bridge.AdBridge";
    /// <summary>
    /// The dollar sign is Java's binary name for a nested class, here Builder inside AdApi; a dot
    /// in its place would not be found.
    /// </summary>
    public const string AdApiBuilder = "com.tovrel.adsdk.network.AdApi$Builder";
    public const string AdConfigBuilder = "com.tovrel.adsdk.config.AdConfig$Builder";
    public const string BannerSize = "com.tovrel.adsdk.common.BannerSize";
    public const string BridgeListener = "com.tovrel.adsdk.bridge.IBridgeListener";
    public const string InitListener = "com.tovrel.adsdk.common.IInitListener";
    public const string EventListener = "com.tovrel.adsdk.common.IEventListener";
    public const string SendConfigEventListener = "com.tovrel.adsdk.config.ISendConfigEventListener";
    public const string ConfigChangeListener = "com.tovrel.adsdk.config.IConfigChangeListener";
}
