namespace ResFramework;

/// <summary>The bundles that ship with the game.</summary>
public sealed class LocalAssetBundle : IAssetBundle
{
    public const string LOCAL_INFO_NAME = ContentLayout.BundleList;

    private readonly BundleManifest? _manifest;
    private readonly Dictionary<string, string> _localAssetBundleNames = [];

    public LocalAssetBundle()
    {
        _manifest = ReadManifest();
        string? list = ResourcesManager.instance.Load<TextAsset>(LOCAL_INFO_NAME)?.Text;
        if (string.IsNullOrEmpty(list))
        {
            Log.I(this, "Local asset bundle info is null, Please check <LocalInfo> file!");
            return;
        }

        foreach (var row in CsvUtil.LoadCsv(list) ?? [])
        {
            if (row is [var name, { Length: > 0 } file, ..])
                _localAssetBundleNames[name] = file;
        }
    }

    public override string[]? GetAllDependencies(string assetName) =>
        Contain(assetName) ? _manifest?.AllDependencies(GetFullName(assetName)) : null;

    public override bool Contain(string? assetName) =>
        !string.IsNullOrEmpty(assetName) && GetFullName(assetName).Length > 0;

    public override string GetFullName(string assetName) =>
        _localAssetBundleNames.GetValueOrDefault(assetName)
            ?? (_localAssetBundleNames.ContainsValue(assetName) ? assetName : "");

    public override string GetFullPath(string assetName) =>
        Contain(assetName) ? Path.Combine(Bundle.BuiltInFolder, GetFullName(assetName)) : "";

    public override bool CanDownload(string assetName) => false;

    private BundleManifest? ReadManifest()
    {
        using var main = Bundle.Open(Path.Combine(Bundle.BuiltInFolder, ContentLayout.Bundles));
        var manifest = main?.Load<BundleManifest>(BundleManifest.AssetName);
        if (main is null)
            Log.W(this, "local main asset bundle miss!");
        else if (manifest is null)
            Log.I(this, "local asset bundle manifest is null!");
        return manifest;
    }
}
