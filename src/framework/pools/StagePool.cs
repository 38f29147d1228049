using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>
/// The pool of one class of components. Idle ones wait, inactive, in a container that outlives scenes.
/// </summary>
public sealed class StagePool<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : Pool<T>, ISingleton
    where T : class, IRecycleable
{
    private readonly Node _poolRootObj = new Node(typeof(StagePool<T>).ReadableName() + "_Singleton").Hidden();

    public static StagePool<T> instance => SingletonHandler<StagePool<T>>.instance;

    public void OnSingletonInit() => _poolRootObj.SetParent(StagePoolManager.instance.Node);

    public void OnSingletonDestroy() => _poolRootObj.Destroy();

    public override void Dispose()
    {
        base.Dispose();
        OnSingletonDestroy();
        SingletonHandler<StagePool<T>>.Clear();
    }

    protected override bool CheckUseful([NotNullWhen(true)] T? item) => item is Component { IsAlive: true };

    protected override void OnItemRecycle(T item) => NodeOf(item).Inactive().SetParent(_poolRootObj);

    // At once: left until the end of the frame, it could be returned again and handed out while doomed.
    protected override void OnItemRefused(T item) => NodeOf(item).DestroyNow();

    private static Node NodeOf(object item) => ((Component)item).Node;
}
