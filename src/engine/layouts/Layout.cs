using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Layouts;

/// <summary>Sizes or places nodes at the end of each frame in which what it depends on has changed.</summary>
public abstract class Layout : Component
{
    private int? _arrangedFor;

    /// <summary>Brings it and the layouts of its children up to date at once.</summary>
    public void Refresh()
    {
        RefreshChildren();
        if (Fingerprint() == _arrangedFor)
            return;
        Arrange();

        // Arranging may have resized a child, whose own children must follow before anyone looks.
        RefreshChildren();
        _arrangedFor = Fingerprint();
    }

    protected static bool TakesPart(Node child) => child.Active && child.Get<IgnoreLayout>() is null;

    /// <summary>Puts a child's top left corner so far right of and below this node's.</summary>
    protected static void PutAt(Node child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + (size * child.Pivot);
    }

    /// <summary>Changes whenever the arrangement would.</summary>
    protected virtual int Fingerprint()
    {
        int hash = Node.Size.GetHashCode();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (TakesPart(Node.Children[i]))
                hash = HashCode.Combine(hash, Node.Children[i], Node.Children[i].Size);
        }

        return hash;
    }

    protected abstract void Arrange();

    private void RefreshChildren()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<Layout>() is { Enabled: true } inner)
                inner.Refresh();
        }
    }
}
