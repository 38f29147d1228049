namespace Versewheel.Engine.Assets;

/// <summary>The names in a baked content folder, which the builder writes and the engine reads.</summary>
public static class ContentLayout
{
    /// <summary>The archive of built-in resources, whose entries are named by path.</summary>
    public const string Resources = "resources";

    /// <summary>The folder of built-in bundles. The file in it that bears its name holds the manifest.</summary>
    public const string Bundles = "bundles";

    public const string BundleExtension = ".bundle";

    /// <summary>The resource that lists the built-in bundles as CSV rows of name and file.</summary>
    public const string BundleList = "AssetBundleSetting/localAssetName";
}
