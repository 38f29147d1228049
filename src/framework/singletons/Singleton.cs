namespace BaseFramework;

/// <summary>The base of a plain object of which a launch has one, made on first use from any thread.</summary>
public abstract class Singleton<T> : ISingleton, IDisposable
    where T : Singleton<T>, new()
{
    public static T instance => SingletonHandler<T>.instance;

    public virtual void Dispose()
    {
        OnSingletonDestroy();
        SingletonHandler<T>.Clear();
    }

    public virtual void OnSingletonInit()
    {
    }

    public virtual void OnSingletonDestroy()
    {
    }
}
