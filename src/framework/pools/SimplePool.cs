/*
 * Pools idle objects of one class that are not components. SingletonHandler makes the shared pool
 * on first use, and disposing it clears that holder, so the next request builds a new one.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>The pool of one class of plain objects.</summary>
public sealed class SimplePool<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : Pool<T>, ISingleton
    where T : class, IRecycleable
{
    public static SimplePool<T> instance => SingletonHandler<SimplePool<T>>.instance;

    public void OnSingletonInit()
    {
    }

    public void OnSingletonDestroy()
    {
    }

    public override void Dispose()
    {
        base.Dispose();
        SingletonHandler<SimplePool<T>>.Clear();
    }
}
