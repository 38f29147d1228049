using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>
/// The way to the pools, one for each class. The first request for a class fixes how its items are made.
/// </summary>
public static class PoolHelper
{
    public const int DEFAULT_INIT_POOL_SIZE = 10;
    public const int DEFAULT_MAX_POOL_SIZE = 50;

    public static T Create<T>(int initPoolSize = DEFAULT_INIT_POOL_SIZE, int maxPoolSize = DEFAULT_MAX_POOL_SIZE)
        where T : class, IRecycleable, new() => SimplePool<T>.instance.Init(initPoolSize, maxPoolSize).Create();

    public static T Create<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Func<T> createFunc, int initPoolSize = DEFAULT_INIT_POOL_SIZE, int maxPoolSize = DEFAULT_MAX_POOL_SIZE)
        where T : class, IRecycleable => SimplePool<T>.instance.Init(createFunc, initPoolSize, maxPoolSize).Create();

    /// <summary>An idle view, or a new copy of the template at the top of the scene.</summary>
    public static T Create<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Template<T> template)
        where T : Component, IRecycleable =>
        StagePool<T>.instance
            .Init(() => template.Instantiate(), DEFAULT_INIT_POOL_SIZE, DEFAULT_MAX_POOL_SIZE)
            .Create();

    /// <summary>True when the item was kept for reuse.</summary>
    public static bool Recycle<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        T? item)
        where T : class, IRecycleable =>
        item is Component ? StagePool<T>.instance.Recycle(item) : SimplePool<T>.instance.Recycle(item);
}
