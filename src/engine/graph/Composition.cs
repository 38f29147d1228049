using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Engine.Graph;

/// <summary>The few words that let a template be written as one expression.</summary>
public static class Composition
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this StageObject? target) => target is { IsAlive: true };

    /// <summary>Places a component's own node, making one if it has none yet.</summary>
    public static T At<T>(this T component, Place place)
        where T : Component
    {
        NodeOf(component).Place = place;
        return component;
    }

    public static T At<T>(this T component, string name, Place place)
        where T : Component
    {
        NodeOf(component).Name = name;
        return component.At(place);
    }

    public static Node At(this Node node, Place place)
    {
        node.Place = place;
        return node;
    }

    /// <summary>Adds more components and children to a node, or to a component's own node.</summary>
    public static T With<T>(this T target, params IEnumerable<StageObject> parts)
        where T : StageObject
    {
        NodeOf(target).Add(parts);
        return target;
    }

    /// <summary>Adds one child. A node is also a list, so the overload above would take its children instead.</summary>
    public static T With<T>(this T target, Node child)
        where T : StageObject => target.With(parts: [child]);

    /// <summary>Starts out inactive.</summary>
    public static T Hidden<T>(this T target)
        where T : StageObject
    {
        NodeOf(target).Active = false;
        return target;
    }

    public static T Scaled<T>(this T target, float scale)
        where T : StageObject
    {
        NodeOf(target).Scale = new Vector2(scale);
        return target;
    }

    public static T Rotated<T>(this T target, float degrees)
        where T : StageObject
    {
        NodeOf(target).Rotation = degrees;
        return target;
    }

    private static Node NodeOf(StageObject target)
    {
        if (target is not Component component)
            return (Node)target;
        return component.HasNode ? component.Node : new Node(component.GetType().Name) { component };
    }
}
