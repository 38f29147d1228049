namespace ResFramework;

/// <summary>Chooses the source of a name. A built-in bundle always wins over a downloaded one.</summary>
public sealed class AssetBundleConfig
{
    private readonly LocalAssetBundle _localAssetBundle = new();

    /// <summary>Null while no remote address is configured.</summary>
    public RemoteAssetBundle? Remote { get; set; }

    public IAssetBundle? SourceOf(string? name) =>
        _localAssetBundle.Contain(name) ? _localAssetBundle
        : Remote?.Contain(name) == true ? Remote
        : null;
}
