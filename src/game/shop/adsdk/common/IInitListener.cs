namespace ADSDKv3.Common;

/// <summary>The outcome of the SDK's start, on the main thread.</summary>
public interface IInitListener
{
    void OnSuccess();

    void OnError(AdError error);
}
