namespace Versewheel.Engine.Scenes;

/// <summary>
/// The templates that an assembly declares, by asset name, from the list that the build writes for it
/// (<c>TemplateList.Catalog()</c>). Bundles can name these and nothing else.
/// </summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, (string? Bundle, Template Template)> _entries = [];

    /// <param name="declared">Each asset attribute, with the way to make its class given the asset's name.</param>
    public TemplateCatalog(IEnumerable<(TemplateAssetAttribute Asset, Func<string, ITemplate> Make)> declared)
    {
        foreach (var (asset, make) in declared)
            _entries.Add(asset.Name, (asset.Bundle, new Template(asset.Name, () => make(asset.Name).Build())));
    }

    /// <summary>Each template with the bundle that lists it; scenes are in none.</summary>
    public IEnumerable<(string? Bundle, Template Template)> All => _entries.Values;

    public Template? Find(string name) => _entries.GetValueOrDefault(name).Template;
}
