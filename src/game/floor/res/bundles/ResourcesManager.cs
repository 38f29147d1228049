namespace ResFramework;

/// <summary>The built-in resources, which need no bundle. A missing one, or one of another type, is null.</summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    public T? Load<T>(string name)
        where T : class => Resources.Load<T>(name);

    public void LoadAsync<T>(string name, Action<T?>? finish)
        where T : class
    {
        var request = Resources.LoadOverFrames<T>(name);
        FrameTaskExecutor.instance.ExecuteTask(request, () => finish?.Invoke(request.Result));
    }
}
