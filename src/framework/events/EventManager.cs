namespace BaseFramework;

/// <summary>
/// The event bus, keyed by the short name of the event's class. Delivery is synchronous, in the order of
/// registration, to the listeners there were when it began; a listener's exception ends it. Main thread only.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<string, Delegate?> _eventListeners = [];

    /// <summary>Whom each registration calls, for a check that none are left behind.</summary>
    public IEnumerable<object?> ListenerTargets => _eventListeners.Values
        .SelectMany(static listeners => listeners?.GetInvocationList() ?? [])
        .Select(static listener => listener.Target);

    public void RegistEvent<T>(Action<T> listener) => _eventListeners[typeof(T).Name] = ListenersOf<T>() + listener;

    /// <summary>Removes the listener's last registration, or with no listener all those of the class.</summary>
    public void UnRegistEvent<T>(Action<T>? listener = null)
    {
        if (listener is null)
            _eventListeners.Remove(typeof(T).Name);
        else if (ListenersOf<T>() is { } listeners)
            _eventListeners[typeof(T).Name] = listeners - listener;
    }

    public void DispatchEvent<T>(T evt) => ListenersOf<T>()?.Invoke(evt);

    public void RemoveAllListeners() => _eventListeners.Clear();

    public override void OnSingletonDestroy() => RemoveAllListeners();

    private Action<T>? ListenersOf<T>() => (Action<T>?)_eventListeners.GetValueOrDefault(typeof(T).Name);
}
