using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>The base of a pooled plain object; disposing it returns it to its pool.</summary>
public abstract class SimpleRecycleItem<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : IRecycleable, IDisposable
    where T : SimpleRecycleItem<T>
{
    public bool isRecycled { get; set; }

    public virtual void OnCreate()
    {
    }

    public virtual void OnRecycle()
    {
    }

    public virtual void OnReset()
    {
    }

    public virtual void Dispose() => PoolHelper.Recycle((T)this);
}
