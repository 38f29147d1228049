using System.Text;

namespace Versewheel.Engine.Assets;

/// <summary>Which bundle files need which others, stored as a tab-separated line for each bundle.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    /// <summary>The manifest's name inside the main bundle.</summary>
    public const string AssetName = "manifest";

    public static BundleManifest Unpack(byte[] bytes) => new(Encoding.UTF8.GetString(bytes)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('\t'))
        .DistinctBy(fields => fields[0])
        .ToDictionary(fields => fields[0], fields => fields[1..]));

    public IEnumerable<string> Files => dependencies.Keys;

    public byte[] Pack() => Encoding.UTF8.GetBytes(
        string.Join('\n', dependencies.Select(pair => string.Join('\t', [pair.Key, .. pair.Value]))));

    /// <summary>Every file that <paramref name="file"/> needs, directly or through another, nearest first.</summary>
    public string[] AllDependencies(string file)
    {
        List<string> found = [file];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. dependencies.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }
}
