namespace BaseFramework.Setting;

/// <summary>The build's switches: the shipped settings asset, with the player's overrides on top.</summary>
public sealed class AppSetting : Singleton<AppSetting>
{
    public bool debug => Settings.GetBool(nameof(debug));

    /// <summary>Applied only when above 0.</summary>
    public int targetFrameRate => Settings.GetInt(nameof(targetFrameRate));

    /// <summary>Whether the time is fetched from the network rather than read from the device.</summary>
    public bool realNetTime => Settings.GetBool(nameof(realNetTime));

    /// <summary>Cached remote groups below this version are dropped.</summary>
    public string supportMinResVersion => Settings.GetString(nameof(supportMinResVersion));

    public int testVersion => Settings.GetInt(nameof(testVersion));

    public int onlineVersion => Settings.GetInt(nameof(onlineVersion));

    /// <summary>A format taking platform, channel and version; empty turns remote resources off.</summary>
    public string remoteResourcesBaseUrl => Settings.GetString(nameof(remoteResourcesBaseUrl));

    public bool hasRewardADInEditor => Settings.GetBool(nameof(hasRewardADInEditor));
}
