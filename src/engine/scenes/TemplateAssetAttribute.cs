namespace Versewheel.Engine.Scenes;

/// <summary>
/// Registers an <see cref="ITemplate"/> under an asset name, and has the builder list that name in a bundle (or in
/// the built-in resources). A class that serves several names takes the name in its constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public class TemplateAssetAttribute(string? bundle, string name) : Attribute
{
    public string? Bundle { get; } = bundle;

    public string Name { get; } = name;
}
