using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Chainable switches of a node, which do nothing to one that is missing or destroyed.</summary>
public static class SceneObjectExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Active(this Node? self) => self.IfExists(static node => node.Active = true);

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Inactive(this Node? self) => self.IfExists(static node => node.Active = false);

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Layer(this Node? self, int layer) => self.IfExists(node => node.Layer = layer);

    /// <summary>Puts it on the layer that the game names so; a name that it lacks is refused.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Layer(this Node? self, string layerName) =>
        self.IfExists(node => node.Layer = Layers.NameToLayer(layerName) is >= 0 and var layer
            ? layer
            : throw new ArgumentException($"The game has no layer named \"{layerName}\".", nameof(layerName)));

    public static T GetComponentNotNull<T>(this Node? self)
        where T : Component, new() =>
        self.Exists() ? self.GetOrAdd<T>() : throw new NullReferenceException("Null object can not get component!");
}
