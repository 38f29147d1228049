namespace BaseFramework;

/// <summary>
/// The base of a component of which a launch has one. The first on the stage is adopted and outlives its scene;
/// with none there, one is made on a node of its own. Main thread only until it exists.
/// </summary>
public abstract class StageSingleton<T> : Component, ISingleton, IDisposable
    where T : StageSingleton<T>, new()
{
    private static readonly PerLaunch<T?> Held = new();

    public static T instance => Held.Value is { IsAlive: true } held ? held : FindOrMake();

    /// <summary>Asks without making one.</summary>
    public static bool HasInstance => Held.Value.Exists();

    public virtual void Dispose() => Node.Destroy();

    public virtual void OnSingletonInit() => Node.Root.KeepAcrossScenes();

    public virtual void OnSingletonDestroy()
    {
    }

    protected override void OnCreated()
    {
        if (!HasInstance)
        {
            Adopt((T)this);
        }
        else if (Held.Value != this)
        {
            // Switched off as well, or the duplicate would still start and update in its last frame.
            Node.Inactive().Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (Held.Value != this)
            return;

        OnSingletonDestroy();
        Held.Value = null;
    }

    private static T FindOrMake()
    {
        if (Stage.Find<T>() is { } placed)
            return Adopt(placed);

        var node = Stage.Spawn(new Node(typeof(T).ReadableName() + "_Singleton"));
        return Held.Value = node.Add(new T());
    }

    private static T Adopt(T component)
    {
        Held.Value = component;
        component.OnSingletonInit();
        return component;
    }
}
