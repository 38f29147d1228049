/*
 * Keeps returned items on a stack and hands them out before the creator makes new ones. Create and
 * Recycle call the item's own hooks as well as the pool's virtual ones, and isRecycled marks what
 * lies on the stack. A subclass can override CheckUseful to turn away items that no longer serve.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Idle items of one class, the last returned handed out first. Main thread only.</summary>
public abstract class Pool<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : IPool<T>, IDisposable
    where T : class, IRecycleable
{
    private readonly Stack<T> cacheStack = new();
    private ICreator<T>? creator;
    private int maxPoolSize;

    public Pool<T> Init(int initPoolSize, int maxPoolSize) => Init(null, initPoolSize, maxPoolSize);

    /// <summary>Only the first set-up counts. A maximum of 0 or less keeps any number of items.</summary>
    [MemberNotNull(nameof(creator))]
    public Pool<T> Init(Func<T>? createFunc, int initPoolSize, int maxPoolSize)
    {
        if (creator is not null)
            return this;

        creator = new SimpleCreator<T>(createFunc);
        this.maxPoolSize = maxPoolSize;
        // Only reserves room; no items are made ahead.
        cacheStack.EnsureCapacity(Math.Max(initPoolSize, 0));
        return this;
    }

    public T Create()
    {
        // Without an earlier Init, this sets up the default creator and no maximum.
        Init(null, 0, 0);
        var item = TakeIdle();
        item?.OnReset();
        item ??= creator.Create();
        item.OnCreate();
        item.isRecycled = false;
        OnItemCreate(item);
        return item;
    }

    public bool Recycle(T? item)
    {
        // An item on the stack twice would go to two users at once.
        if (!CheckUseful(item) || item.isRecycled)
            return false;

        OnItemRecycle(item);
        // With a maximum of 2 and 2 idle, a third item still gets OnRecycle but keeps isRecycled
        // false.
        if (maxPoolSize > 0 && cacheStack.Count >= maxPoolSize)
        {
            item.OnRecycle();
            OnItemRefused(item);
            return false;
        }

        // Set before OnRecycle, so a hook that recycles the item again is turned away.
        item.isRecycled = true;
        item.OnRecycle();
        cacheStack.Push(item);
        return true;
    }

    public virtual void Dispose()
    {
        while (cacheStack.TryPop(out var item))
            (item as IDisposable)?.Dispose();
        // The next Create or Init sets the pool up afresh.
        creator = null;
    }

    protected virtual bool CheckUseful([NotNullWhen(true)] T? item) => item is not null;

    protected virtual void OnItemCreate(T item)
    {
    }

    protected virtual void OnItemRecycle(T item)
    {
    }

    /// <summary>The pool is full, so the item will never be handed out again.</summary>
    protected virtual void OnItemRefused(T item)
    {
    }

    private T? TakeIdle()
    {
        // Items may become unusable while idle; those are dropped until a useful one turns up.
        while (cacheStack.TryPop(out var item))
        {
            if (CheckUseful(item))
                return item;
            Log.W(this, "{0} pool have unusefulness data!", typeof(T).Name);
        }

        return null;
    }
}
