/*
 * Starts the SDK in two stages. DoInit makes the listener proxies, then has the UI thread build
 * the network and configuration objects and request a configuration. When one arrives,
 * OnConfigChange hands it to the SDK's init together with those proxies, so they must exist before
 * the request is made. The outcome then reaches the game through the init proxy.
 */
using ADSDKv3.Android;
using ADSDKv3.Android.Java;
using ADSDKv3.Common;
using Versewheel.Engine.Hosting;

namespace ADSDKv3;

public sealed partial class TovrelAdAndroid
{
    private BridgeObject? _adApiBuilder;
    private BridgeObject? _configBuilder;
    private BridgeInitListenerProxy? _initProxy;
    private BridgeEventListenerProxy? _eventProxy;

    /// <summary>The builders are made once, so a second start chains onto the same ones.</summary>
    protected override void DoInit(TovrelAdSettings settings)
    {
        AdLog.SetLog(!settings.IsRelease());
        // The action gives the SDK its activity during onSuccess, before the game's listener is
        // queued. With a null init listener the proxy returns early and the action does not run.
        _initProxy = new BridgeInitListenerProxy(
            settings.GetInitListener(), () => _tovrelAd.Call("setMainActivity", _activity));
        _eventProxy = new BridgeEventListenerProxy();
        OnUiThread(() =>
        {
            _adApiBuilder ??= new BridgeObject(TovrelJava.AdApiBuilder, _activity);
            _adApiBuilder.Call("isDebug", !settings.IsRelease());
            _adApiBuilder.Call("setGroupId", settings.GetAbTestGroup());
            _adApiBuilder.Call("setPackageName", settings.GetAppKey());
            _adApiBuilder.Call("isUseV3", settings.IsUseV3());
            _adApiBuilder.Call("setProductionid", settings.GetProductionId());
            var api = _adApiBuilder.Call("build");

            _configBuilder ??= new BridgeObject(TovrelJava.AdConfigBuilder, _activity);
            _configBuilder.Call("setAdApi", api);
            _configBuilder.Call("setSendConfigEventListener", new BridgeConfigEventListenerProxy());
            _configBuilder.Call("setLocalConfigPath", TovrelAdDefine.CONFIG_FILE_NAME);
            _configBuilder.Call("setLoadStrategy", settings.GetLoadStrategy().ToFlag());
            if (settings.IsLocalConfigOnly())
                _configBuilder.Call("forceLocalAdConfig");
            var config = _configBuilder.Call<BridgeObject>("build");
            // Added before the request, so that an answer cannot come while nobody is listening.
            config?.Call("addConfigChangeListener", new BridgeConfigChangeListenerProxy(OnConfigChange));
            config?.Call("request");
        });
    }

    // Runs on the SDK's thread. With "load_first" only the SDK's local configuration ever starts it.
    private void OnConfigChange(bool isLocal, string config)
    {
        // The settings are read at each change, so those of the latest Init decide. A strategy
        // other than Local lets both local and remote configurations through.
        if (LastSettings is not { } settings || (settings.GetLoadStrategy() == LoadStrategy.Local && !isLocal))
            return;

        if (!isLocal)
            Reset();
        // Fetched at the first accepted change and then reused. The SDK's init takes the
        // application; the activity follows through the init proxy's action.
        _application ??= _activity.Call<BridgeObject>("getApplication");
        _tovrelAd.Call(
            "init", _application, config, settings.IsRelease(), settings.IsOnline(), _initProxy, _eventProxy, isLocal,
            settings.GetLoadStrategy().Msg);
    }
}
