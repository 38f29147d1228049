namespace ResFramework;

/// <summary>A named set of bundle files on the asset server.</summary>
public class AssetGroupBean
{
    public string name { get; init => field = value ?? ""; } = "";

    /// <summary>The bytes of all its files together.</summary>
    public long totalSize { get; init; }

    /// <summary>
    /// The main bundle, then its dependencies: each relative to the server's address and to the data folder.
    /// </summary>
    public string[] assets { get; init => field = value ?? []; } = [];

    /// <summary>An unloaded unit for the group, apart from the manager's; null when it has no files.</summary>
    public AssetBundleUnit? ToUnit()
    {
        if (assets is not [var main, .. var others])
            return null;

        var unit = UnitOf(main);
        unit.dependencies = others.Length > 0 ? [.. others.Select(UnitOf)] : null;
        return unit;

        static AssetBundleUnit UnitOf(string file) => new(file, $"{Device.DataFolder}/{file}");
    }
}
