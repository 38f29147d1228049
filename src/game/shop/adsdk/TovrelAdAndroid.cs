/*
 * Carries the base class's calls to the SDK by Java method name, through three objects taken when
 * the instance is created: the current activity, the SDK class and its bridge class. Loading and
 * full-screen shows go to the SDK class, listeners and banners to the bridge. What an ad then does
 * comes back through the proxy that SetADListener registers, so set the listener before showing if
 * its callbacks matter. The method names are plain strings, so the compiler checks neither them
 * nor their arguments.
 */
using ADSDKv3.Android;
using ADSDKv3.Android.Java;
using ADSDKv3.Common;
using Versewheel.Engine.Hosting;

namespace ADSDKv3;

/// <summary>
/// The SDK's Java side. Calls that the table marks for the UI thread are posted to the activity and return at once;
/// the rest are made on the caller's thread, so they are not ordered against the posted ones.
/// </summary>
public sealed partial class TovrelAdAndroid : TovrelAd
{
    /// <summary>
    /// The Java size objects are filled in by SizeObject on first use and shared for the rest of
    /// the launch.
    /// </summary>
    private static readonly PerLaunch<BridgeObject?> HEIGHT_SMALL = new();
    private static readonly PerLaunch<BridgeObject?> HEIGHT_MEDIUM = new();
    private static readonly PerLaunch<BridgeObject?> HEIGHT_LARGE = new();

    private readonly BridgeObject _activity = AndroidNative.currentActivity;
    private readonly BridgeObject _tovrelAd = new(TovrelJava.TovrelAd);
    private readonly BridgeObject _bridgeTovrelAd = new(TovrelJava.AdBridge);
    private BridgeObject? _application;

    /// <summary>
    /// A null listener is wrapped too: the SDK receives a proxy that drops callbacks, not a Java
    /// null.
    /// </summary>
    public override void SetADListener(string placementId, IADListener? listener) =>
        _bridgeTovrelAd.Call("setADListener", placementId, new BridgeADListenerProxy(placementId, listener));

    public override void Load(string placementId) => OnUiThread(() => _tovrelAd.Call("load", placementId));

    public override void SetBannerSize(string placementId, BannerSize size) =>
        _tovrelAd.Call("setBannerSize", placementId, SizeObject(size));

    public override void IsValid(string placementId, bool userTrigger, string positionId, Action<bool>? callback) =>
        OnUiThread(() =>
        {
            // Asked on the UI thread and answered on the main one, so the answer describes the
            // moment of asking and may be out of date when the callback runs.
            bool valid = _tovrelAd.Call<bool>("isValid", placementId, userTrigger, positionId);
            ThreadHelper.ExecuteOnPavexThread(() => callback?.Invoke(valid));
        });

    /// <summary>
    /// The caller waits for the answer, which lets GameAdManager.ShowAD decide on the spot whether
    /// to show anything.
    /// </summary>
    public override bool IsValid(string placementId, bool userTrigger, string positionId) =>
        _tovrelAd.Call<bool>("isValid", placementId, userTrigger, positionId);

    public override void Show(string placementId, string positionId) =>
        OnUiThread(() => _tovrelAd.Call("show", placementId));

    /// <summary>
    /// The position crosses to Java as its enum number, so renumbering BannerPosition would change
    /// what the bridge is told.
    /// </summary>
    public override void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset) =>
        OnUiThread(() => _bridgeTovrelAd.Call("showBanner", placementId, _activity, (int)position, offset));

    public override void HideBanner(string placementId) =>
        OnUiThread(() => _bridgeTovrelAd.Call("hideBanner", placementId));

    public override void Reset() => OnUiThread(() => _tovrelAd.Call("reset"));

    public override void Pause() => OnUiThread(() => _tovrelAd.Call("pause"));

    public override void Resume() => OnUiThread(() => _tovrelAd.Call("resume"));

    public override string? GetConfigName() => _tovrelAd.Call<string>("getConfigName");

    public override string? GetConfigVersion() => _tovrelAd.Call<string>("getConfigVersion");

    /// <summary>
    /// Chosen by the enum's number: 90 gives the medium object, 50 the small one, and any other
    /// value, even an undefined one, the large one.
    /// </summary>
    private static BridgeObject SizeObject(BannerSize size) => (int)size switch
    {
        90 => HEIGHT_MEDIUM.Value ??= new BridgeObject(TovrelJava.BannerSize, nameof(BannerSize.HEIGHT_MEDIUM)),
        50 => HEIGHT_SMALL.Value ??= new BridgeObject(TovrelJava.BannerSize, nameof(BannerSize.HEIGHT_SMALL)),
        _ => HEIGHT_LARGE.Value ??= new BridgeObject(TovrelJava.BannerSize, nameof(BannerSize.HEIGHT_LARGE)),
    };

    /// <summary>
    /// Android runs the action at once if the caller is already on the UI thread and queues it
    /// otherwise, so calls posted from one thread keep their order among themselves.
    /// </summary>
    private void OnUiThread(Action call) => _activity.Call("runOnUiThread", new JavaRunnable(call));
}
