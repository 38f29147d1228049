/*
 * Walks and rearranges a node's children: destroys or switches them, searches them, and sets
 * parent and order among siblings. The searches all end in the untyped FindChild, which looks at
 * direct children only and returns null when none fits; the sibling methods all end in
 * SiblingIndex.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

// A node's place in the tree. These do nothing to a node that is missing or destroyed.
public static partial class TransformExtension
{
    /// <summary>
    /// Runs over Children without a copy, which works because Destroy waits for the end of a frame;
    /// removing a child at once would change the collection during the loop.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? DestroyAllChildren(this Node? self, float defaultDelay = 0) =>
        self.IfExists(node => node.Children.ForEach(child => child.Destroy(defaultDelay)));

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? SetActiveAllChildren(this Node? self, bool active, bool recursive = false)
    {
        // Works on a copy, so a child whose switching alters the tree cannot upset the loop. A
        // null node yields no children, and the node itself is not switched.
        foreach (var child in self?.Children.ToArray() ?? [])
        {
            child.Active = active;
            if (recursive)
                child.SetActiveAllChildren(active, recursive);
        }

        return self;
    }

    /// <summary>
    /// Without a predicate the first child is taken.
    /// </summary>
    public static Node? FindChild(this Node? self, Func<Node, bool>? predicate = null) =>
        self?.Children.FirstOrDefault(child => predicate?.Invoke(child) ?? true);

    /// <summary>
    /// Children without a T are passed over and never reach the predicate.
    /// </summary>
    public static T? FindChild<T>(this Node self, Func<T, bool>? predicate = null)
        where T : Component =>
        self.FindChild(child => child.Get<T>() is { } component && (predicate?.Invoke(component) ?? true))?.Get<T>();

    public static Node? FindFirstActiveChild(this Node? self) => self.FindChild(child => child.Active);

    public static Node? FindFirstInactiveChild(this Node? self) => self.FindChild(child => !child.Active);

    /// <summary>
    /// Tests the node's switch, not the component's. Given an active child without T and then an
    /// active one with it, the untyped search returns the first, this one the second.
    /// </summary>
    public static T? FindFirstActiveChild<T>(this Node self)
        where T : Component => self.FindChild<T>(component => component.Node.Active);

    public static T? FindFirstInactiveChild<T>(this Node self)
        where T : Component => self.FindChild<T>(component => !component.Node.Active);

    /// <summary>Takes another node's parent, local position, turn and scale.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? CopyInfo(this Node? self, Node? targetTransform) => self.Exists() && targetTransform.Exists()
        ? self.SetParent(targetTransform.Parent)
            .LocalPosition(targetTransform.LocalPosition)
            .LocalEulerAngles(targetTransform.GetLocalEulerAngles())
            .LocalScale(targetTransform.Scale)
            .LocalScaleZ(targetTransform.ScaleZ)
        : self;

    public static string? GetPath(this Node? self) => self.Exists() ? self.Path : null;

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? Parent(this Node? self, Node? parent, bool worldPositionStays = false) =>
        self?.SetParent(parent, worldPositionStays);

    /// <summary>
    /// The largest index asks for the end without counting the siblings.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Node? LastSibling(this Node? self) => self.SiblingIndex(int.MaxValue);

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? FirstSibling(this Node? self) => self.SiblingIndex(0);

    [return: NotNullIfNotNull(nameof(self))]
    public static Node? SiblingIndex(this Node? self, int index) => self.IfExists(node => node.SiblingIndex = index);
}
