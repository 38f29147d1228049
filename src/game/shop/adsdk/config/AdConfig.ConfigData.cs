namespace ADSDKv3.Common;

public sealed partial class AdConfig
{
    /// <summary>What the loader checks of the service's "data".</summary>
    public sealed record ConfigData(int configVersion, string configName);
}
