/*
 * Carries the parameters of a configuration request: group, version, app identity, locale and the
 * choice between the test and the production address. ConfigHelper turns an instance into a URL
 * and headers. The static members give it the request addresses, built from Settings, and the
 * relative path its cache file and built-in resource share.
 */
namespace ABTest;

/// <summary>What the A/B service is asked for.</summary>
public sealed class ABTestSetting
{
    public const string localConfigPath = "ABTest/config";

    /// <summary>Stands for the player's own group.</summary>
    public const int OwnGroup = -1;

    private const string RequestPath = "/sondel/v3/abtest/getConfig";

    /// <summary>The production service's base address; empty when there is none.</summary>
    public static string ServiceUrl => Settings.GetString("serviceUrl").TrimEnd('/');

    public static string remoteConfigPathDebug => AddressOn(Settings.GetString("serviceTestUrl").TrimEnd('/'));

    public static string remoteConfigPathRelease => AddressOn(ServiceUrl);

    public bool isDebug { get; init; }

    public int testGroupId { get; set; } = OwnGroup;

    /// <summary>
    /// Read from the device on first access when the initializer left it out or set it to null.
    /// </summary>
    public string? appVersion { get => field ??= Device.AppVersion; init; }

    public string? appPackageName { get => field ??= Device.PackageId; init; }

    public int configVersion { get; set; }

    public string? country { get; init; }

    public string? language { get; init; }

    public string remoteUrl => isDebug ? remoteConfigPathDebug : remoteConfigPathRelease;

    /// <summary>
    /// An empty base stays empty, so a missing setting never yields a path without a host.
    /// </summary>
    private static string AddressOn(string service) => service.Length > 0 ? service + RequestPath : "";
}
