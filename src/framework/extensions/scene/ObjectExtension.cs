using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Chainable changes to a node, or to a component through its node.</summary>
public static partial class ObjectExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Name<T>(this T? self, string name)
        where T : StageObject => self.IfExists(target => target.OwnNode().Name = name);

    /// <summary>Takes effect while the node is a root.</summary>
    public static T KeepAcrossScenes<T>(this T self)
        where T : StageObject
    {
        self.OwnNode().IsPersistent = true;
        return self;
    }

    /// <summary>Destroys it at the end of the frame in which the delay has passed.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Destroy<T>(this T? self, float defaultDelay = 0)
        where T : StageObject => self.IfExists(target => target.Destroy(defaultDelay));

    [return: NotNullIfNotNull(nameof(self))]
    internal static T? IfExists<T>(this T? self, Action<T> change)
        where T : StageObject
    {
        if (self.Exists())
            change(self);
        return self;
    }

    internal static Node OwnNode(this StageObject self) => self as Node ?? ((Component)self).Node;
}
