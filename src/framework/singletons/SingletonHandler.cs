namespace BaseFramework;

/// <summary>Holds a launch's one <typeparamref name="T"/>, made exactly once whichever threads ask for it.</summary>
internal sealed class SingletonHandler<T>
    where T : class, ISingleton, new()
{
    private static readonly PerLaunch<SingletonHandler<T>> Current = new(() => new SingletonHandler<T>());

    private readonly Lock _gate = new();
    private volatile T? _ready;
    private T? _made;

    public static T instance => Current.Value.Get();

    public static void Clear()
    {
        var handler = Current.Value;
        lock (handler._gate)
            handler._ready = handler._made = null;
    }

    private T Get()
    {
        if (_ready is { } ready)
            return ready;

        lock (_gate)
        {
            // The lock is re-entrant: the hook's own reads get the new object, while other threads wait for it.
            if (_made is not null)
                return _made;

            var made = _made = new T();
            made.OnSingletonInit();
            _ready = _made;
            return made;
        }
    }
}
