using Versewheel.Engine.Scenes;

namespace Versewheel.Engine.Graph;

// A copy is built again by the template that built the original, the one way this engine has to make a node, so
// what changed since the original was built is not copied.
public sealed partial class Node
{
    private Template? _template;
    private Node? _buildRoot;

    /// <summary>
    /// A new live copy at the top of the scene, made by the template that built it, or built the copy that it is
    /// part of. A part is placed where it would be in a fresh copy of the whole.
    /// </summary>
    public Node Copy()
    {
        if (_buildRoot?._template is not { } template || !IsUnder(_buildRoot))
        {
            throw new InvalidOperationException(
                $"{Path} is not part of what a template builds, so it cannot be copied.");
        }

        var fresh = template.Build();
        var copy = fresh;
        foreach (int rank in RanksFromBuildRoot())
            copy = copy._children.Where(child => child._buildRoot == fresh).ElementAt(rank);
        return copy.SetParent(null, keepWorld: copy != fresh);
    }

    /// <summary>
    /// Marks it and everything below it as one copy of <paramref name="template"/>; an outer build wins.
    /// </summary>
    internal Node MarkBuilt(Template template)
    {
        _template = template;
        MarkBuildRoot(this);
        return this;
    }

    private void MarkBuildRoot(Node root)
    {
        _buildRoot = root;
        foreach (var child in _children)
            child.MarkBuildRoot(root);
    }

    // Among the siblings that came with the same copy, so that nodes added to it since do not lead astray.
    private IEnumerable<int> RanksFromBuildRoot() => this == _buildRoot
        ? []
        : Parent!.RanksFromBuildRoot().Append(
            Parent._children.TakeWhile(sibling => sibling != this).Count(sibling => sibling._buildRoot == _buildRoot));
}
