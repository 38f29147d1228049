namespace ResFramework;

/// <summary>The asset server's "config.json".</summary>
public sealed class AssetBundleConfigBean
{
    public string version { get; init => field = value ?? ""; } = "";

    public bool encrypt { get; init; }

    /// <summary>In the order in which the background download takes them.</summary>
    public List<AssetGroupBean?>? assetGroups { get; init; }
}
