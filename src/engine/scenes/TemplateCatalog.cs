using System.Reflection;

namespace Versewheel.Engine.Scenes;

/// <summary>The templates that an assembly declares, by asset name. Bundles can name these and nothing else.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, (string? Bundle, Template Template)> _entries = [];

    public TemplateCatalog(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITemplate))))
        {
            foreach (var asset in type.GetCustomAttributes<TemplateAssetAttribute>())
                _entries.Add(asset.Name, (asset.Bundle, new Template(asset.Name, () => Make(type, asset.Name).Build())));
        }
    }

    /// <summary>Each template with the bundle that lists it; scenes are in none.</summary>
    public IEnumerable<(string? Bundle, Template Template)> All => _entries.Values;

    public Template? Find(string name) => _entries.GetValueOrDefault(name).Template;

    private static ITemplate Make(Type type, string name) =>
        (ITemplate)(type.GetConstructor([typeof(string)])?.Invoke([name]) ?? Activator.CreateInstance(type)!);
}
