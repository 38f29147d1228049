namespace BaseFramework;

/// <summary>Starts frame tasks, and after each scene change reclaims those that have lost their host.</summary>
public sealed class FrameTaskManager : Singleton<FrameTaskManager>
{
    private readonly List<FrameTask> _tasks = [];

    public override void OnSingletonInit() => Scene.Unloaded += OnSceneUnloaded;

    public override void OnSingletonDestroy()
    {
        Array.ForEach(_tasks.ToArray(), RecycleTask);
        Scene.Unloaded -= OnSceneUnloaded;
    }

    public FrameTask Execute(FrameTask task)
    {
        if (task.status != TaskStatus.Unexecuted)
            return task;

        task.SetStageBehaviour(task.GetStageBehaviour() ?? FrameTaskExecutor.instance);
        _tasks.Add(task);
        return task.RealExecute();
    }

    public void CheckAndRecycleTask()
    {
        foreach (var task in _tasks.FindAll(CheckTask))
        {
            Log.I(this, "Recycle frame task [{0}]", task.name);
            RecycleTask(task);
        }
    }

    public void CheckAndRecycleTask(FrameTask task)
    {
        if (CheckTask(task))
            RecycleTask(task);
    }

    public bool CheckTask(FrameTask? task) => task is { isRecycled: false } && task.ShouldRecycle();

    public void RecycleTask(FrameTask task) => task.Dispose();

    internal void Forget(FrameTask task) => _tasks.Remove(task);

    private void OnSceneUnloaded(string scene) => CheckAndRecycleTask();
}
