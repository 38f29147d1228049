using System.Collections;

namespace Versewheel.Engine.Graph;

/// <summary>
/// A rectangle in the scene tree that carries components. A new node is detached and runs no hooks until it is
/// put on the stage, which is what lets a template wire everything first.
/// </summary>
public sealed partial class Node : StageObject, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private bool _isRoot;
    private bool _isDying;

    /// <summary>A node that fills its parent.</summary>
    public Node(string name)
        : this(name, Place.Fill)
    {
    }

    public Node(string name, Place place)
    {
        Name = name;
        Place = place;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this node, as a root, survives scene changes.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>
    /// Which of the <see cref="Layers.Count"/> layers it is on, for queries that pick by layer. Unlike a sorting
    /// layer it changes nothing that is drawn.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, Layers.Count);
            field = value;
        }
    }

    /// <summary>Its own switch. Setting it runs the hooks of every component it reaches before returning.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is on the stage with itself and all its ancestors active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Its place among its siblings; later ones draw on top. Out-of-range values mean first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Counts deactivations, by which a routine knows that its host was off in between.</summary>
    internal int Deactivations { get; private set; }

    private List<Node>? Siblings => _isRoot ? Stage.Current.RootList : Parent?._children;

    public void Add(Node child) => child.SetParent(this);

    public void Add(IEnumerable<StageObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
                Add(child);
            else
                Add((Component)part);
        }
    }

    /// <summary>
    /// Moves it to the end of <paramref name="parent"/>'s children, or to the top of the scene for null.
    /// </summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">True keeps it where it is on screen; false keeps its local values.</param>
    public Node SetParent(Node? parent, bool keepWorld = false)
    {
        if (!IsAlive || (parent == Parent && (parent is not null || _isRoot)))
            return this;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var pose = keepWorld ? WorldPose : default;
        Link(parent);
        if (keepWorld)
            WorldPose = pose;
        Refresh();
        return this;
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "FitPanel/ContentPanel", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Refresh();
        while (_components.Count > 0)
        {
            // All stay attached while their hooks run, so that one can still look up another.
            var leaving = _components.ToArray();
            Array.ForEach(leaving, static component => component.Shut());
            _components.RemoveAll(leaving.Contains);
        }

        foreach (var child in _children.ToArray().Where(child => child.Parent == this))
            child.DestroyNow();
        Siblings?.Remove(this);
        (Parent, _isRoot, IsAlive) = (null, false, false);
    }

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    /// <summary>
    /// Makes roots of all its children together, so that a scene's objects can find each other when created.
    /// </summary>
    internal void SpawnChildren()
    {
        var lifecycle = Stage.Current.Lifecycle;
        int first = lifecycle.Changed.Count;
        foreach (var child in _children.ToArray())
        {
            child.Link(null);
            child.Propagate(lifecycle.Changed);
        }

        lifecycle.Settle(first);
    }

    private void Link(Node? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _isRoot = parent is null;
        Siblings!.Add(this);
    }

    private bool ShouldBeActive => Active && !_isDying && (Parent?.ActiveInHierarchy ?? _isRoot);

    private void Refresh()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        var lifecycle = Stage.Current.Lifecycle;
        int first = lifecycle.Changed.Count;
        Propagate(lifecycle.Changed);
        lifecycle.Settle(first);
    }

    private void Propagate(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.Propagate(changed);
    }
}
