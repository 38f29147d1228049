/*
 * Switches, layers, sorts and destroys a whole node by way of one of its components. The changes
 * run through IfExists, which hands back the same reference whether or not it ran them, so a
 * destroyed object comes back non-null. Methods bound to StageObject find the node with OwnNode
 * and so take a node or a component; the node's DrawOrder holds the sorting state.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Chainable changes to a component's node, which do nothing for one that is missing or destroyed.</summary>
public static class ComponentExtension
{
    /// <summary>
    /// Switches the node and not just this component, whose own switch is Enabled.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Active<T>(this T? self)
        where T : Component => self.IfExists(static component => component.Node.Active = true);

    [return: NotNullIfNotNull(nameof(self))]
    public static T? Inactive<T>(this T? self)
        where T : Component => self.IfExists(static component => component.Node.Active = false);

    [return: NotNullIfNotNull(nameof(self))]
    public static T? Layer<T>(this T? self, int layer)
        where T : Component => self.IfExists(component => component.Node.Layer = layer);

    /// <inheritdoc cref="SceneObjectExtension.Layer(Node?, string)"/>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Layer<T>(this T? self, string layerName)
        where T : Component => self.IfExists(component => component.Node.Layer(layerName));

    /// <summary>
    /// Destroys the node that holds the component, not the component alone.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? DestroyGameObj<T>(this T? self, float defaultDelay = 0)
        where T : Component => self.IfExists(component => component.Node.Destroy(defaultDelay));

    /// <summary>Lifts the object's node onto a sorting layer.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? ChangeCanvasSorting<T>(this T? self, string name, int order = 0)
        where T : StageObject => self.IfExists(target =>
    {
        // Reuses a DrawOrder that is already there, so repeated calls overwrite its layer and
        // order.
        var sorting = target.OwnNode().GetOrAdd<DrawOrder>();
        (sorting.Overrides, sorting.Layer, sorting.Order) = (true, name, order);
    });

    /// <summary>Puts the object's node back into tree order.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? ChangeCanvasUnsorting<T>(this T? self)
        where T : StageObject => self.IfExists(static target => target.OwnNode().Get<DrawOrder>()?.Overrides = false);

    /// <summary>
    /// T is the component to remove, not the type of self, so callers must name it. It goes at
    /// once, and nothing happens if the node has none.
    /// </summary>
    public static void RemoveComponent<T>(this StageObject? self)
        where T : Component => self.IfExists(static target => target.OwnNode().Get<T>()?.DestroyNow());
}
