/*
 * Collects what the SDK needs to start: the app's identity through the constructor, the rest
 * through chained setters. GameAdManager.Init fills one object and TovrelAd.Init keeps that same
 * object, without copying it. DoInit reads part of it later on the UI thread, and OnConfigChange
 * reads it again when a configuration arrives. Finish the chain before Init, since a later setter
 * could change the values between those reads.
 */
using ADSDKv3.Common;

namespace ADSDKv3;

/// <summary>What the SDK starts with. Each setter returns the same object, so they chain.</summary>
public sealed class TovrelAdSettings(string appKey, string appVersion)
{
    private readonly string _appKey = appKey;
    private readonly string _appVersion = appVersion;
    private string _abTestGroup = "";
    /// <summary>
    /// Without a call to SetLoadStrategy, configurations that are not local are therefore ignored.
    /// </summary>
    private LoadStrategy _loadStrategy = LoadStrategy.Local;
    private bool _isOnline;
    private bool _isUseV3;
    /// <summary>
    /// False unless set, which counts as a debug run: DoInit then switches the ad log on and sends
    /// isDebug as true.
    /// </summary>
    private bool _isRelease;
    private IEventListener? _eventListener;
    private IInitListener? _initListener;
    // The SDK's slot for a looper of its own: this game hands callbacks over through AdLooper.
#pragma warning disable CS0169, IDE0051
    private IPavexLooper? _pavexLooper;
#pragma warning restore CS0169, IDE0051
    private string _productionId = "";
    private bool _localConfigOnly;

    public string AppVersion => _appVersion;

    public TovrelAdSettings SetAbTestGroup(string group) => Chain(() => _abTestGroup = group);

    public TovrelAdSettings SetLoadStrategy(LoadStrategy strategy) => Chain(() => _loadStrategy = strategy);

    public TovrelAdSettings SetUseV3(bool useV3) => Chain(() => _isUseV3 = useV3);

    public TovrelAdSettings SetOnline(bool online) => Chain(() => _isOnline = online);

    public TovrelAdSettings SetEventListener(IEventListener? listener) => Chain(() => _eventListener = listener);

    public TovrelAdSettings SetInitListener(IInitListener? listener) => Chain(() => _initListener = listener);

    public TovrelAdSettings SetRelease(bool release) => Chain(() => _isRelease = release);

    public TovrelAdSettings SetProductionId(string productionId) => Chain(() => _productionId = productionId);

    public TovrelAdSettings SetLocalConfigOnly(bool localOnly) => Chain(() => _localConfigOnly = localOnly);

    /// <summary>
    /// DoInit sends this to the SDK as the package name, so it has to be the app's package id.
    /// </summary>
    public string GetAppKey() => _appKey;

    public string GetAbTestGroup() => _abTestGroup;

    public LoadStrategy GetLoadStrategy() => _loadStrategy;

    public bool IsOnline() => _isOnline;

    public bool IsUseV3() => _isUseV3;

    public bool IsRelease() => _isRelease;

    public IEventListener? GetEventListener() => _eventListener;

    public IInitListener? GetInitListener() => _initListener;

    public string GetProductionId() => _productionId;

    public bool IsLocalConfigOnly() => _localConfigOnly;

    /// <summary>
    /// The assignment runs here and is not kept for later, so the field has its new value before
    /// the next setter in the chain is called.
    /// </summary>
    private TovrelAdSettings Chain(Action set)
    {
        set();
        return this;
    }
}
