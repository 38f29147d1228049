namespace Versewheel.Engine.Scenes;

/// <summary>
/// Registers an <see cref="ITemplate"/> as a scene. The children of the node it builds become the roots.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneTemplateAttribute(string scene) : TemplateAssetAttribute(null, Prefix + scene)
{
    public const string Prefix = "scene/";
}
