/*
 * Answers the SDK's Java calls in Call, which matches class, method and arguments and passes the
 * work to private methods. Init fills the placements, load moves one to Loading and sets a timer,
 * and Step runs the timers that are due, where Loaded makes the ad Ready or reports no fill. Ad
 * events reach the game through Tell, by the listener registered for the placement's id. Init must
 * succeed before a load can find its placement, and Step must be called regularly or no load or
 * config request is ever answered.
 */
using ADSDKv3.Android.Java;
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Ads;

/// <summary>
/// The advertising SDK on a desktop: house cards in the game's own look, behind the SDK's Java calls. It answers on
/// the main thread, before a frame, so a run repeats.
/// </summary>
internal sealed partial class HouseAdService(SettingSheet settings) : IService
{
    public const string Platform = "house";
    private const string Package = "com.tovrel.adsdk.";
    private const float LoadSeconds = 1;

    private readonly Dictionary<string, IJavaBridgeListener> _listeners = [];
    private readonly List<IJavaConfigChangeListener> _configListeners = [];
    /// <summary>
    /// Due is a moment on the Time.Real clock, in seconds. Timers are not cancelled, so an action
    /// must check that it still applies.
    /// </summary>
    private readonly List<(float Due, Action Run)> _timers = [];
    private readonly HouseContent _content = new();
    /// <summary>
    /// Empty until Start succeeds, so before that a load reports NoValidAdunit and isValid answers
    /// false.
    /// </summary>
    private Dictionary<string, HousePlacement> _placements = [];
    private IJavaEventListener? _configEvents;
    private string? _config;
    private bool _isPaused;

    /// <summary>
    /// Hyphens and case do not count: "no-fill" becomes "nofill" and parses as NoFill. A missing
    /// setting or one that does not parse gives Off, which makes init fail.
    /// </summary>
    private HouseAdMode Mode =>
        Enum.TryParse<HouseAdMode>(settings.Get<string>("ads")?.Replace("-", ""), ignoreCase: true, out var mode)
            ? mode
            : HouseAdMode.Off;

    public bool Serves(string className) => className.StartsWith(Package, StringComparison.Ordinal);

    /// <summary>
    /// Serves must have accepted the class, because its prefix is cut off by length alone.
    /// Arguments must match in number and type, and a call that matches no case returns null, just
    /// as the cases wrapped in Also do.
    /// </summary>
    public object? Call(BridgeCall call) => (call.Class[Package.Length..], call.Method, call.Args) switch
    {
        ("network.AdApi$Builder", "build", _) => new BridgeObject(Package + "network.AdApi"),
        ("config.AdConfig$Builder", "setSendConfigEventListener", [IJavaEventListener events]) =>
            _configEvents = events,
        ("config.AdConfig$Builder", "build", _) => new BridgeObject(Package + "config.AdConfig"),
        ("config.AdConfig", "addConfigChangeListener", [IJavaConfigChangeListener listener]) =>
            Also(() => _configListeners.Add(listener)),
        ("config.AdConfig", "request", _) => Also(() => After(0, AnswerRequest)),
        ("TovrelAd", "init", [_, string config, _, _, IJavaInitListener init, _, _, _]) =>
            Also(() => Start(config, init)),
        ("TovrelAd", "load", [string id]) => Also(() => Load(id)),
        ("TovrelAd", "isValid", [string id, _, _]) => _placements.GetValueOrDefault(id)?.IsValid ?? false,
        ("TovrelAd", "show", [string id]) => Also(() => Show(id)),
        ("TovrelAd", "reset", _) => Also(Reset),
        ("TovrelAd", "pause", _) => Also(() => SetPaused(true)),
        ("TovrelAd", "resume", _) => Also(() => SetPaused(false)),
        ("TovrelAd", "getConfigName", _) => HouseConfig.Field(_config, "configName"),
        ("TovrelAd", "getConfigVersion", _) => HouseConfig.Field(_config, "configVersion"),
        ("bridge.AdBridge", "setADListener", [string id, IJavaBridgeListener listener]) =>
            Also(() => _listeners[id] = listener),
        ("bridge.AdBridge", "showBanner", [string id, _, int position, int offset]) =>
            Also(() => ShowBanner(id, position, offset)),
        ("bridge.AdBridge", "hideBanner", [string id]) => Also(() => HideBanner(id)),
        _ => null,
    };

    public void Step()
    {
        // Most frames have nothing due, and a frame that creates nothing must allocate nothing.
        if (_timers.Count > 0)
            RunDue(Time.Real);
    }

    private void RunDue(float now)
    {
        // The due timers are copied and removed before they run, because an action may call After
        // and change the list. What it adds waits for a later Step, even with a delay of 0.
        var due = _timers.Where(timer => timer.Due <= now).ToList();
        _timers.RemoveAll(timer => timer.Due <= now);
        foreach (var timer in due)
            timer.Run();
    }

    /// <summary>
    /// Lets an action stand as an arm of the switch in Call, which needs a value; the action runs
    /// at once.
    /// </summary>
    private static object? Also(Action action)
    {
        action();
        return null;
    }

    private void After(float seconds, Action action) => _timers.Add((Time.Real + seconds, action));

    /// <summary>
    /// Listeners get the built-in HouseConfig.Text, not the text given to init.
    /// </summary>
    private void AnswerRequest()
    {
        _configEvents?.sendEvent(
            "ad_config_load", new Dictionary<string, object?> { ["source"] = "local", ["config_name"] = "house" });
        foreach (var listener in _configListeners)
            listener.change(true, HouseConfig.Text);
    }

    /// <summary>
    /// Calls the listener back before init returns. Failure leaves the earlier config and
    /// placements as they were; on success both are set before onSuccess, so the listener can load
    /// from inside it.
    /// </summary>
    private void Start(string config, IJavaInitListener init)
    {
        if (Mode == HouseAdMode.Off || HouseConfig.Placements(config) is not { } placements)
        {
            init.onError(HouseAdError.InitFail);
            return;
        }

        (_config, _placements) = (config, placements);
        init.onSuccess();
    }

    private void Load(string id)
    {
        if (!_placements.TryGetValue(id, out var placement))
        {
            Tell(id, listener => listener.onError(Platform, HouseAdError.NoValidAdunit));
            return;
        }

        // A load under way keeps its one timer, and a showing ad is not disturbed. A Ready
        // placement does load again, and is not valid until that ends.
        if (placement.State is HousePlacement.Phase.Loading or HousePlacement.Phase.Showing)
            return;

        placement.State = HousePlacement.Phase.Loading;
        After(LoadSeconds, () => Loaded(placement));
    }

    private void Loaded(HousePlacement placement)
    {
        // Reset may have emptied the placement while the timer ran, and an older timer may have
        // finished the load already.
        if (placement.State != HousePlacement.Phase.Loading)
            return;

        if (Mode == HouseAdMode.NoFill)
        {
            placement.State = HousePlacement.Phase.Empty;
            Tell(placement.Id, listener => listener.onError(Platform, HouseAdError.NoFill));
            return;
        }

        placement.State = HousePlacement.Phase.Ready;
        Tell(placement.Id, listener => listener.onADLoaded(Platform));
    }

    /// <summary>
    /// An event for an id without a listener is dropped.
    /// </summary>
    private void Tell(string id, Action<IJavaBridgeListener> callback)
    {
        if (_listeners.TryGetValue(id, out var listener))
            EngineConsole.Guard(callback, listener);
    }
}
