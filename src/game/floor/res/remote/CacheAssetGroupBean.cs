namespace ResFramework;

/// <summary>A group that is present in the data folder: one entry of "cache.json".</summary>
public sealed class CacheAssetGroupBean : AssetGroupBean
{
    /// <summary>The configuration's version when the group arrived.</summary>
    public string currentVersion { get; init => field = value ?? ""; } = "";
}
