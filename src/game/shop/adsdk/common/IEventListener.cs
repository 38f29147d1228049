namespace ADSDKv3.Common;

/// <summary>Receives the SDK's own analytics events.</summary>
public interface IEventListener
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}
