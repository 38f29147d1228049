namespace BaseFramework;

/// <summary>One listener that a component holds on the bus, and how it leaves it.</summary>
internal sealed record ScopedListener(Type EventType, Delegate Listener, bool UntilDisabled, Action Unregister)
{
    public bool Is(Type eventType, Delegate listener) => EventType == eventType && Listener.Equals(listener);
}
