/*
 * Turns text messages into calls on the game's ad, init and event listeners.
 * GetAdListenerNotifyName and SetListeners find or spawn a named object, attach the listeners and
 * return the name under which it is reached. The On methods and SendEvent then unpack a message
 * and queue the listener call through ThreadHelper. Table maps each name to its live object for
 * the launch, and both RemoveAdListener and OnDestroyed keep it free of dead entries.
 */
using System.Text.Json.Nodes;
using ADSDKv3.Android;
using ADSDKv3.Common;

namespace ADSDKv3.iOS;

/// <summary>
/// Receives the iOS SDK's native messages: an object per placement, and one for the init and event listeners.
/// Nothing makes it in this build; like the Android proxies it hands everything to the main thread.
/// </summary>
public sealed class IOSEventCallback : Component
{
    public const string NamePrefix = "IOSEventCallback_";
    public const string ListenerName = NamePrefix + "Listener";

    private static readonly PerLaunch<Dictionary<string, IOSEventCallback>> Table = new(() => []);

    private string _placementId = "";
    private IADListener? _adListener;
    private IInitListener? _initListener;
    private IEventListener? _eventListener;

    public static string GetAdListenerNotifyName(string placementId, IADListener? listener)
    {
        // An object already made for this placement is reused, so a second call replaces its
        // listener instead of adding another.
        var callback = Find(NamePrefix + placementId);
        (callback._placementId, callback._adListener) = (placementId, listener);
        return callback.Node.Name;
    }

    public static void RemoveAdListener(string placementId)
    {
        // The entry goes first, so the later OnDestroyed finds nothing of its own to remove.
        if (Table.Value.Remove(NamePrefix + placementId, out var callback))
            callback.Node.Destroy();
    }

    public static string SetListeners(IInitListener? initListener, IEventListener? eventListener)
    {
        var callback = Find(ListenerName);
        (callback._initListener, callback._eventListener) = (initListener, eventListener);
        return ListenerName;
    }

    /// <summary>
    /// The listener field is read when the queued action runs, so a listener replaced in the
    /// meantime is the one called.
    /// </summary>
    public void OnADLoaded(string platform) => Queue(() => _adListener?.OnADLoaded(platform));

    public void OnADShow(string platform) => Queue(() => _adListener?.OnADShow(platform));

    public void OnADClick(string platform) => Queue(() => _adListener?.OnADClick(platform));

    public void OnADClose(string platform) => Queue(() => _adListener?.OnADClose(platform));

    public void OnRewardedVideoCompleted(string platform) => Queue(() =>
    {
        if (AdEventHelper.IsActive())
        {
            // SendEvent queues a further action, so the analytics event goes out after the
            // placement's listener has been called below.
            AdEventHelper.SendEvent(BridgeADListenerProxy.RewardCalledEvent, new Dictionary<string, object?>
            {
                ["platform"] = platform,
                ["placementId"] = _placementId,
                ["config_version"] = TovrelAd.Get().GetConfigVersion(),
                ["configName"] = TovrelAd.Get().GetConfigName(),
            });
        }

        _adListener?.OnRewardedVideoCompleted(platform);
    });

    /// <summary>
    /// Unpacks "platform", "code" and "msg" here, before queueing. An unparsable message still
    /// reaches the listener, with empty texts.
    /// </summary>
    public void OnError(string message)
    {
        var json = Parse(message);
        string platform = Text(json, "platform");
        var error = new AdError(Text(json, "code").ToInt(0), Text(json, "msg"));
        Queue(() => _adListener?.OnError(platform, error));
    }

    public void OnInitSuccess(string message) => Queue(() => _initListener?.OnSuccess());

    public void OnInitError(string message)
    {
        // Splits at the first colon only, so "3:no fill: retry" gives "3" and "no fill: retry".
        // Without a colon the message text is "null".
        string[] parts = (message ?? "").Split(':', 2);
        var error = new AdError(parts[0].ToInt(0), parts.Length > 1 ? parts[1] : "null");
        Queue(() => _initListener?.OnError(error));
    }

    public void SendEvent(string message)
    {
        // A message that is not an object, or has no event name, is dropped.
        if (Parse(message) is not { } json || Text(json, "eventNameKey") is not { Length: > 0 } name)
            return;

        // The name is taken out and the remaining values become text: a number 3 turns into "3",
        // and a JSON null into "null".
        var parameters = json.Where(entry => entry.Key != "eventNameKey")
            .ToDictionary(entry => entry.Key, entry => (object?)(entry.Value?.ToString() ?? "null"));
        // Captured now, so this event goes to the listener set when the message arrived.
        var listener = _eventListener;
        Queue(() => listener?.SendEvent(name, parameters));
    }

    protected override void OnDestroyed()
    {
        // The identity check protects a newer object that has taken over the same name.
        if (Table.Value.GetValueOrDefault(Node.Name) == this)
            Table.Value.Remove(Node.Name);
    }

    private static IOSEventCallback Find(string name)
    {
        // An entry whose object was destroyed counts as missing and is overwritten below.
        if (Table.Value.TryGetValue(name, out var callback) && callback.Exists())
            return callback;

        callback = Stage.Spawn(new Node(name)).KeepAcrossScenes().Add(new IOSEventCallback());
        Table.Value[name] = callback;
        return callback;
    }

    private static JsonObject? Parse(string message)
    {
        try
        {
            return JsonNode.Parse(message) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A null object, a missing key and a JSON null all give an empty text.
    /// </summary>
    private static string Text(JsonObject? json, string key) => json?[key]?.ToString() ?? "";

    private static void Queue(Action action) => ThreadHelper.ExecuteOnPavexThread(action);
}
