namespace ADSDKv3.Common;

/// <summary>
/// Drains the SDK's callbacks once a frame on the main thread. The queue belongs to the launch, so every looper
/// drains the same one; the lock is held only to add or take one action, never while it runs.
/// </summary>
public sealed class AdLooper : Component, IPavexLooper
{
    public const string ObjectName = "AdLooper";

    private static readonly PerLaunch<Queue<Action>> executeOnMainThreadQueue = new(() => new Queue<Action>());

    public static AdLooper Create() => Stage.Spawn(new Node(ObjectName)).KeepAcrossScenes().Add(new AdLooper());

    public void ExecuteOnPavexThread(Action action)
    {
        var queue = executeOnMainThreadQueue.Value;
        lock (queue)
            queue.Enqueue(action);
    }

    protected override void Update()
    {
        var queue = executeOnMainThreadQueue.Value;
        while (Count(queue) > 0)
            Take(queue)?.Invoke();
    }

    private static int Count(Queue<Action> queue)
    {
        lock (queue)
            return queue.Count;
    }

    // A fault in taking one action is written down, and the drain goes on with the next.
    private static Action? Take(Queue<Action> queue)
    {
        lock (queue)
        {
            try
            {
                return queue.Dequeue();
            }
            catch (InvalidOperationException fault)
            {
                EngineConsole.Write(ConsoleLevel.Error, $"AdLooper: {fault.Message}");
                return null;
            }
        }
    }
}
