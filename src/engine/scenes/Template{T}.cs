/*
 * Builds a detached copy and returns its root's component instead of the node.
 */
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Scenes;

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null)
    {
        var node = Build();
        var component = node.Get<T>()
            ?? throw new InvalidOperationException($"The template {Name} has no {typeof(T).Name}.");
        // Attached only after the lookup, so a copy without the component throws before it joins
        // the scene.
        node.SetParent(parent);
        return component;
    }
}
