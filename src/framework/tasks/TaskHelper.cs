using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Makes pooled tasks.</summary>
public static class TaskHelper
{
    public static T Create<T>()
        where T : Task<T>, new() => PoolHelper.Create<T>();

    public static T Create<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Func<T> createFunc)
        where T : Task<T> => PoolHelper.Create(createFunc);

    public static void CheckAndRecycle() => FrameTaskManager.instance.CheckAndRecycleTask();

    public static void CheckAndRecycle(FrameTask task) => FrameTaskManager.instance.CheckAndRecycleTask(task);
}
