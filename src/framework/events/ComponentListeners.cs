/*
 * Ties registrations on the event bus to the component that asked for them. Start registers a
 * listener and records how to undo it, and a component's first record also hooks its Disabling and
 * Destroying events. Those events and Stop all lead to End, which picks records by a predicate and
 * unhooks the component once none are left.
 */
namespace BaseFramework;

/// <summary>What each component listens with on the bus, each to end as it is disabled or destroyed.</summary>
internal sealed class ComponentListeners : Singleton<ComponentListeners>
{
    private readonly Dictionary<Component, List<ScopedListener>> _held = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept in fields so that the delegate End unsubscribes is the one Start subscribed.
    /// </summary>
    private readonly Action<Component> _endUntilDisabled;
    private readonly Action<Component> _endAll;

    public ComponentListeners()
    {
        _endUntilDisabled = owner => End(owner, static held => held.UntilDisabled);
        _endAll = owner => End(owner, static _ => true);
    }

    public void Start<T>(Component owner, Action<T> listener, bool untilDisabled)
    {
        // A destroyed component would never end it.
        if (!owner.IsAlive)
            return;

        if (!_held.TryGetValue(owner, out var listeners))
        {
            _held[owner] = listeners = [];
            owner.Disabling += _endUntilDisabled;
            owner.Destroying += _endAll;
        }
        else if (listeners.Exists(held => held.Is(typeof(T), listener)))
        {
            return;
        }

        var bus = EventManager.instance;
        bus.RegistEvent(listener);
        listeners.Add(new ScopedListener(typeof(T), listener, untilDisabled, () => bus.UnRegistEvent(listener)));
    }

    public void Stop<T>(Component owner, Action<T> listener) => End(owner, held => held.Is(typeof(T), listener));

    private void End(Component owner, Predicate<ScopedListener> ending)
    {
        if (!_held.TryGetValue(owner, out var listeners))
            return;

        // Copied out first, because the records must leave the list before their Unregister
        // actions run at the end.
        var ended = listeners.FindAll(ending);
        listeners.RemoveAll(ending);
        if (listeners.Count == 0)
        {
            _held.Remove(owner);
            owner.Disabling -= _endUntilDisabled;
            owner.Destroying -= _endAll;
        }

        ended.ForEach(static held => held.Unregister());
    }
}
