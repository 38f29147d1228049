namespace ADSDKv3.Common;

/// <summary>Passes the SDK's analytics events to the game's listener, on the main thread.</summary>
public static class AdEventHelper
{
    private static readonly PerLaunch<IEventListener?> _eventListener = new();

    public static void SetEventListener(IEventListener? listener) => _eventListener.Value = listener;

    public static bool IsActive() => _eventListener.Value is not null;

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        var listener = _eventListener.Value;
        ThreadHelper.ExecuteOnPavexThread(() => listener?.SendEvent(eventName, parameters));
    }
}
