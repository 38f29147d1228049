/*
 * Holds the loader's state and decides which configuration the listener gets, and when. Init
 * records the caller's values, settles the install time, reports the user, then loads locally,
 * online or both as the strategy says. LoadCachedOrDefault and the online callbacks both end in
 * DispatchLoadConfig, so one listener may be called twice, with the ConfigType telling the sources
 * apart. The order inside Init matters, because later steps read Prefs values that earlier ones
 * write.
 */
namespace ADSDKv3.Common;

/// <summary>
/// The game's own loader of the ad configuration: the cached file, else the built-in default, and a newer one from
/// the configuration service. The SDK loads its configuration itself, so nothing starts this loader.
/// </summary>
public sealed partial class AdConfig : Component
{
    private static readonly PerLaunch<AdConfig?> _instance = new();
    /// <summary>
    /// Static, unlike the other values from Init, because SendAnalyzeEvent is static and needs no
    /// instance.
    /// </summary>
    private static readonly PerLaunch<IEventListener?> _clientAdAnalyze = new();
    // The loader's switches for a simpler report and an online start; nothing here reads them.
#pragma warning disable CS0169, CS0414, IDE0051, IDE0052
    private static readonly PerLaunch<bool> _isSendSimpleAnalyze = new(() => true);
    private static readonly PerLaunch<bool> _isConfigOnline = new();
#pragma warning restore CS0169, CS0414, IDE0051, IDE0052

    private bool _isRelease;
    private string _abTestGroup = "";
    private string _country = "";
    private string _mediaSource = "";
    private string _defaultConfigName = "";
    private Action<TovrelAdDefine.ConfigType, string>? _loadConfigListener;
    private string _localConfigPath = "";
#pragma warning disable CS0169, IDE0051 // Whether the default came from the built-in resources; nothing here asks.
    private bool _isFromResource;
#pragma warning restore CS0169, IDE0051
    private bool _isUseV3 = true;
    private string _appKey = "";
    private string _appVersion = "";
    private string _platform = "";

    public static AdConfig Instance
    {
        get
        {
            // The component can be destroyed while the reference remains, so existence is checked
            // as well. A node that already carries the name is reused before a new one is spawned.
            if (_instance.Value.Exists())
                return _instance.Value;

            var node = Stage.Current.Roots.FirstOrDefault(root => root.Name == TovrelAdDefine.AD_CONFIG_GO_NAME)
                ?? Stage.Spawn(new Node(TovrelAdDefine.AD_CONFIG_GO_NAME)).KeepAcrossScenes();
            return _instance.Value = node.Get<AdConfig>() ?? node.Add(new AdConfig());
        }
    }

    /// <summary>One call makes one request; the outcome reaches the listener, and analytics, in its own time.</summary>
    public bool Init(
        string appKey, string appVersion, string country, string platform, string configFileName, string abTestGroup,
        string mediaSource, LoadStrategy strategy, bool useV3, IEventListener? analyze,
        Action<TovrelAdDefine.ConfigType, string>? loadListener, bool isRelease)
    {
        // Each app version gets its own cache: "1.2.3" ends in "config_1_2_3", so an updated app
        // does not read the file of the previous version.
        _localConfigPath = Device.DataFolder + "/config_" + appVersion.Replace(".", "_");
        (_appKey, _appVersion, _platform, _country, _mediaSource) =
            (appKey, appVersion, platform, country, mediaSource);
        (_clientAdAnalyze.Value, _isRelease, _defaultConfigName, _loadConfigListener) =
            (analyze, isRelease, configFileName, loadListener);
        (_isUseV3, _abTestGroup) = (useV3, abTestGroup);

        // Must precede the report, which reads the install time. It must also precede any load,
        // because loading the default writes the version key whose presence marks an old player.
        UpdateUserLifestyle();
        SendAnalyzeEvent("user_info", new Dictionary<string, object?>
        {
            ["user_nation"] = country,
            ["user_live_days"] = GetHasInstallDays(),
            ["user_channel"] = mediaSource,
            ["user_sys_version"] = GetPhoneVersion(),
        });

        // LocalThenOnline loads locally and also dispatches the online reply. Local loads locally
        // and only caches the reply for a later start. OnLine waits for the reply and goes local
        // only on failure.
        bool localFirst = strategy != LoadStrategy.OnLine;
        bool useNewNow = strategy == LoadStrategy.OnLine || strategy == LoadStrategy.LocalThenOnline;
        AdLog.Log("InitLocalPriority = {0}", localFirst);
        AdLog.Log("UseNewConfigRightNow = {0}", useNewNow);
        // Done before the request, since falling back to the default sets the stored version to 0
        // and the address must carry that 0.
        if (localFirst)
            LoadCachedOrDefault();

        LoadServerConfig(
            reply =>
            {
                AdLog.Log("Online Config Load Succeed!\n{0}", reply);
                if (useNewNow)
                    DispatchLoadConfig(TovrelAdDefine.ConfigType.Online, reply);
            },
            () =>
            {
                AdLog.Log("Online Config Load Failed!");
                // When local came first it has already been dispatched, so a failed request adds
                // nothing.
                if (!localFirst)
                    LoadCachedOrDefault();
            });
        // True says only that the request was started, not that a configuration was loaded.
        return true;
    }

    /// <summary>Calls the analytics listener at once, not through the bridge's queue.</summary>
    public static void SendAnalyzeEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _clientAdAnalyze.Value?.SendEvent(name, parameters);

    /// <summary>
    /// The built-in default is tried only when no cached file exists.
    /// </summary>
    private void LoadCachedOrDefault()
    {
        if (EzFile.IsFileExist(_localConfigPath))
        {
            string text = EzFile.LoadText(_localConfigPath, false) ?? "";
            AdLog.Log("Local Config Load Succeed!\n{0}", text);
            DispatchLoadConfig(TovrelAdDefine.ConfigType.Local, text);
        }
        else if (LoadDefaultConfig(_defaultConfigName) is (true, var text))
        {
            AdLog.Log("Default Config Load Succeed!\n{0}", text);
            DispatchLoadConfig(TovrelAdDefine.ConfigType.Default, text);
        }
    }
}
