namespace ADSDKv3.Common;

/// <summary>Runs actions handed over from other threads on the game's main thread.</summary>
public interface IPavexLooper
{
    void ExecuteOnPavexThread(Action action);
}
