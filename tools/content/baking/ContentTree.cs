namespace Versewheel.Content.Baking;

/// <summary>The repository's folders as the content tool sees them. Paths are relative to its root.</summary>
public sealed class ContentTree(string root)
{
    public string Root { get; } = root;

    /// <summary>Where the baked resources and bundles go.</summary>
    public string Output => PathOf("artifacts/content");

    /// <summary>Baked assets by the hash of their sources. Checkouts can share one through the environment.</summary>
    public string Cache =>
        Environment.GetEnvironmentVariable("VERSEWHEEL_BAKE_CACHE") ?? PathOf("artifacts/bake-cache");

    /// <summary>The repository this program was built in.</summary>
    public static ContentTree Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Versewheel.slnx")))
                return new ContentTree(folder.FullName);
        }

        throw new ContentException("The content tool runs only inside the repository.");
    }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The matching files anywhere below a folder, in a fixed order; none when it does not exist.</summary>
    public string[] Files(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A file's path below <paramref name="folder"/>, with forward slashes and no extension.</summary>
    public string NameOf(string file, string folder) =>
        Path.ChangeExtension(Path.GetRelativePath(PathOf(folder), file), null).Replace('\\', '/');
}
