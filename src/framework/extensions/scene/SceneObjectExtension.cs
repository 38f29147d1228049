using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Chainable switches of a node, which do nothing to one that is missing or destroyed.</summary>
public static class SceneObjectExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Active(this Node? self) => self.IfExists(static node => node.Active = true);

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Inactive(this Node? self) => self.IfExists(static node => node.Active = false);

    public static T GetComponentNotNull<T>(this Node? self)
        where T : Component, new() =>
        self.Exists() ? self.GetOrAdd<T>() : throw new NullReferenceException("Null object can not get component!");
}
