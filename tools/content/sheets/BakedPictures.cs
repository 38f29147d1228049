using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Sheets;

/// <summary>Reads every picture back out of the baked resources and bundles, as the game would get it.</summary>
public static class BakedPictures
{
    /// <summary>Each picture under its resource path, or under its bundle's name followed by its own.</summary>
    public static IEnumerable<(string Path, Picture Picture)> All(ContentTree tree)
    {
        string bundles = Path.Combine(tree.Output, ContentLayout.Bundles);
        return Read(Path.Combine(tree.Output, ContentLayout.Resources), "").Concat(tree
            .Files(bundles, "*" + ContentLayout.BundleExtension)
            .SelectMany(file => Read(file, tree.NameOf(file, bundles) + "/")));
    }

    private static IEnumerable<(string, Picture)> Read(string file, string prefix)
    {
        byte[] bytes = File.ReadAllBytes(file);
        return Archive.ReadIndex(new MemoryStream(bytes))
            .SelectMany(entry => PicturesIn(entry, bytes.AsMemory((int)entry.Offset, entry.Length)))
            .Select(picture => (prefix + picture.Name, picture));
    }

    private static IReadOnlyList<Picture> PicturesIn(ArchiveEntry entry, ReadOnlyMemory<byte> bytes) =>
        entry.Kind switch
        {
            AssetKind.Picture => [Picture.Unpack(entry.Name, bytes)],
            AssetKind.Atlas => new Atlas(entry.Name, bytes.ToArray()).Sprites,
            _ => [],
        };
}
