using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Checks.References;

/// <summary>What the baked content holds, by name.</summary>
/// <param name="Entries">Each bundle's entries by name, the built-in resources under the empty name.</param>
/// <param name="Texts">The text table.</param>
/// <param name="Rigs">Each rig's animations, by the name that its player is given.</param>
public sealed record ShippedContent(
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, AssetKind>> Entries,
    IReadOnlyDictionary<string, string> Texts,
    IReadOnlyDictionary<string, IReadOnlySet<string>> Rigs)
{
    public const string Resources = "";

    public static ShippedContent Of(ContentTree tree)
    {
        string bundles = Path.Combine(tree.Output, ContentLayout.Bundles);
        var entries = Directory.GetFiles(bundles, "*" + ContentLayout.BundleExtension, SearchOption.AllDirectories)
            .Select(file => (Name: tree.NameOf(file, bundles), File: file))
            .Append((Name: Resources, File: Path.Combine(tree.Output, ContentLayout.Resources)))
            .ToDictionary(bundle => bundle.Name, bundle => IndexOf(bundle.File));

        var table = TextCookbook.Merge(
            tree.Files("content/text", "*.csv").Select(file => (file, File.ReadAllText(file))));
        var texts = table.Split('\n').Skip(1)
            .Select(BaseFramework.Localization.CellsOf)
            .ToDictionary(cells => cells[0], cells => cells[1]);

        var rigs = RigCookbook.Sources(tree).ToDictionary(
            file => tree.NameOf(file, RigCookbook.Folder),
            file => (IReadOnlySet<string>)RigCookbook.Read(tree, file).Animations.Keys.ToHashSet());
        return new ShippedContent(entries, texts, rigs);
    }

    public bool Has(string bundle, string name, AssetKind kind) =>
        Entries.TryGetValue(bundle, out var entries) && entries.TryGetValue(name, out var found) && found == kind;

    /// <summary>The names of one kind in one bundle, or in all when none is given.</summary>
    public IEnumerable<string> Names(AssetKind kind, string? bundle = null) => Entries
        .Where(entries => bundle is null || entries.Key == bundle)
        .SelectMany(entries => entries.Value.Where(entry => entry.Value == kind).Select(entry => entry.Key));

    private static IReadOnlyDictionary<string, AssetKind> IndexOf(string file)
    {
        using var stream = File.OpenRead(file);
        return Archive.ReadIndex(stream)
            .DistinctBy(entry => entry.Name)
            .ToDictionary(entry => entry.Name, entry => entry.Kind);
    }
}
