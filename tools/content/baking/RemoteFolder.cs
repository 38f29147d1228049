using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using ResFramework;
using Versewheel.Engine.Assets;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Content.Baking;

/// <summary>
/// The baked bundles as an asset server's folder: a group for each, in files named by their contents' hash.
/// </summary>
public sealed class RemoteFolder(ContentTree tree, string output)
{
    /// <summary>All the themes' card bundles, zipped into one asset of one bundle.</summary>
    public const string CardGroup = "card/" + CardAsset;

    private const string CardAsset = "1_6_0";
    private const int HashLength = 32;

    // A fixed date keeps the archive's hash, and with it players' downloads, the same from one build to the next.
    private static readonly DateTime ZipDate = new(2000, 1, 1);

    private readonly string _bundles = Path.Combine(tree.Output, ContentLayout.Bundles);

    /// <summary>
    /// Writes the groups whose names start with one of the prefixes, and the configuration that lists them.
    /// </summary>
    public AssetBundleConfigBean Write(string version, IReadOnlyList<string> prefixes)
    {
        bool IsWanted(string name) => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

        var manifest = ReadManifest();
        List<AssetGroupBean?> groups = [.. manifest.Files
            .Where(file => IsWanted(NameOf(file)))
            .Select(file => WriteGroup([.. manifest.AllDependencies(file).Prepend(file).Select(Baked)]))];
        if (IsWanted(CardGroup))
            groups.Add(WriteGroup([(CardGroup, PackCards(manifest))]));
        if (groups.Count == 0)
            throw new ContentException($"No bundle's name starts with {string.Join(" or ", prefixes)}.");

        // Last, so that a server that is already running never lists a file it does not have.
        var config = new AssetBundleConfigBean { version = version, assetGroups = groups };
        Save(RemoteAssetBundle.REMOTE_CONFIG_NAME, JsonSerializer.SerializeToUtf8Bytes(config));
        return config;
    }

    private static string NameOf(string file) => file[..^ContentLayout.BundleExtension.Length];

    private static string Hashed(string name, byte[] bytes) =>
        $"{name}_{Convert.ToHexStringLower(SHA256.HashData(bytes))[..HashLength]}";

    private (string Name, byte[] Bytes) Baked(string file) =>
        (NameOf(file), File.ReadAllBytes(Path.Combine(_bundles, file)));

    private BundleManifest ReadManifest()
    {
        byte[] main = File.ReadAllBytes(Path.Combine(_bundles, ContentLayout.Bundles));
        var entry = Archive.ReadIndex(new MemoryStream(main)).Single();
        return BundleManifest.Unpack(main[(int)entry.Offset..]);
    }

    private AssetGroupBean WriteGroup((string Name, byte[] Bytes)[] files)
    {
        string[] assets = [.. files.Select(file => Hashed(file.Name, file.Bytes))];
        foreach (var (asset, file) in assets.Zip(files))
            Save(asset, file.Bytes);
        long size = files.Sum(file => file.Bytes.LongLength);
        return new AssetGroupBean { name = files[0].Name, totalSize = size, assets = assets };
    }

    private byte[] PackCards(BundleManifest manifest)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            var cards = manifest.Files.Where(
                file => file.StartsWith(Const.AssetBundle.Path.ENVELOPE_CARD_NAME, StringComparison.Ordinal));
            foreach (var (name, bytes) in cards.Select(Baked))
            {
                var entry = zip.CreateEntry(Hashed(Path.GetFileName(name), bytes));
                entry.LastWriteTime = ZipDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return Archive.Pack([(CardAsset, AssetKind.Text, packed.ToArray())]);
    }

    private void Save(string name, byte[] bytes) =>
        BakeCache.Replace(Path.GetFullPath(Path.Combine(output, name)), bytes);
}
