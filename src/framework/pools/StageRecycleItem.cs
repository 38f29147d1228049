using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>
/// The base of a pooled view; disposing it returns it to its pool. A reused one comes out inactive and still under
/// the pool's container, for its user to place and show.
/// </summary>
public abstract class StageRecycleItem<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : Component, IRecycleable, IDisposable
    where T : StageRecycleItem<T>
{
    public bool isRecycled { get; set; }

    public virtual void OnCreate()
    {
    }

    public virtual void OnReset()
    {
    }

    public virtual void OnRecycle() => Node.Active = false;

    public virtual void Dispose() => PoolHelper.Recycle((T)this);
}
