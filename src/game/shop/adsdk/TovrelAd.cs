/*
 * Keeps one SDK object and its latest settings for each launch, and leaves the platform work to a
 * subclass. Init stores the settings, readies the hand-over between threads and sets the event
 * listener, and only then lets DoInit start the platform side, whose callbacks depend on all
 * three. The shorter Show and ShowBannerAD overloads use the placement id as the position id too.
 */
using ADSDKv3.Common;

namespace ADSDKv3;

/// <summary>The game's one door to the advertising SDK. Call it on the main thread.</summary>
public abstract class TovrelAd
{
    private static readonly PerLaunch<TovrelAd?> _tovrelAd = new();
    private static readonly PerLaunch<TovrelAdSettings?> _settings = new();

    protected static TovrelAdSettings? LastSettings => _settings.Value;

    /// <summary>
    /// Created on first use, so any call may be the first. The check takes no lock, which is one
    /// reason to stay on the main thread.
    /// </summary>
    public static TovrelAd Get() => _tovrelAd.Value ??= new TovrelAdAndroid();

    public void Init(TovrelAdSettings settings)
    {
        // Stored before DoInit, because OnConfigChange reads it through LastSettings and ignores a
        // configuration that arrives while it is null.
        _settings.Value = settings;
        ThreadHelper.Init();
        AdEventHelper.SetEventListener(settings.GetEventListener());
        DoInit(settings);
    }

    public void Show(string placementId) => Show(placementId, placementId);

    public void ShowBannerAD(string placementId, BannerPosition position, int offset) =>
        ShowBannerAD(placementId, placementId, position, offset);

    public abstract void SetADListener(string placementId, IADListener? listener);

    public abstract void Load(string placementId);

    public abstract void SetBannerSize(string placementId, BannerSize size);

    /// <summary>Answers on the main thread, later; without a callback the answer is dropped.</summary>
    public abstract void IsValid(string placementId, bool userTrigger, string positionId, Action<bool>? callback);

    public abstract bool IsValid(string placementId, bool userTrigger, string positionId);

    public abstract void Show(string placementId, string positionId);

    public abstract void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset);

    public abstract void HideBanner(string placementId);

    public abstract void Reset();

    public abstract void Pause();

    public abstract void Resume();

    public abstract string? GetConfigName();

    public abstract string? GetConfigVersion();

    protected abstract void DoInit(TovrelAdSettings settings);
}
