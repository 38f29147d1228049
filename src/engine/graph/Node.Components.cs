namespace Versewheel.Engine.Graph;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Attaches a component; on an active node its creation and enable hooks run before this returns.
    /// One that already has a node of its own brings that node along as a child.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.HasNode)
        {
            Add(component.Node);
            return component;
        }

        _components.Add(component);
        component.Attach(this);
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    /// <summary>Its first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? Above<T>()
        where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>The first component of a type on this node or a descendant, active or not.</summary>
    public T? Below<T>()
        where T : class => All<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Every component of a type on this node and its descendants, in tree order.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => Active || includeInactive
        ? _components.OfType<T>().Concat(_children.SelectMany(child => child.All<T>(includeInactive)))
        : [];

    internal void Detach(Component component) => _components.Remove(component);
}
