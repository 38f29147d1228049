namespace ResFramework;

/// <summary>A source of bundle files. A name is either the one that callers use or a bundle's file name.</summary>
public abstract class IAssetBundle
{
    /// <summary>The files that must be open before this one, or null.</summary>
    public abstract string[]? GetAllDependencies(string assetName);

    public abstract bool Contain(string? assetName);

    /// <summary>The bundle's file name; empty for a name that this source does not know.</summary>
    public abstract string GetFullName(string assetName);

    /// <summary>Where the file lies; empty for a name that this source does not know.</summary>
    public abstract string GetFullPath(string assetName);

    /// <summary>Whether the name is a remote group that has still to be downloaded.</summary>
    public abstract bool CanDownload(string assetName);
}
