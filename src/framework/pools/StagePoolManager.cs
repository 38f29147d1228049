/*
 * Gives each StagePool a node to hang its container on; the first use finds or makes it, keeps it
 * across scenes and deactivates it.
 */
namespace BaseFramework;

/// <summary>The hidden, persistent parent of every pool's container.</summary>
public sealed class StagePoolManager : StageSingleton<StagePoolManager>
{
    public static void Register(Action<string> listener) => Scene.Unloaded += listener;

    public static void UnRegister(Action<string> listener) => Scene.Unloaded -= listener;

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        Node.Active = false;
    }
}
