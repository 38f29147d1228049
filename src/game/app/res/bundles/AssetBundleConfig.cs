namespace ResFramework;

/// <summary>Chooses the source of a name. A built-in bundle always wins over a downloaded one.</summary>
public sealed class AssetBundleConfig
{
    private readonly LocalAssetBundle _localAssetBundle = new();

    public IAssetBundle? SourceOf(string? name) => _localAssetBundle.Contain(name) ? _localAssetBundle : null;
}
