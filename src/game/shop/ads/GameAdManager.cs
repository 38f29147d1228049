using System.Globalization;
using ADSDKv3;
using ADSDKv3.Common;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Ads;

/// <summary>Starts the advertising SDK and asks it to load, check and show the game's placements.</summary>
public static class GameAdManager
{
    public const string ProductionIdSetting = "adProductionId";

    private static readonly PerLaunch<Action?> OnAdInitedSlot = new();
    private static readonly PerLaunch<bool> IsAdInitedSlot = new();

    /// <summary>Runs once when the SDK is ready, then is cleared.</summary>
    public static Action? onAdInited { get => OnAdInitedSlot.Value; set => OnAdInitedSlot.Value = value; }

    public static bool isAdInited => IsAdInitedSlot.Value;

    /// <summary>The media source is taken and not passed on.</summary>
    public static void Init(bool debug, int abTestGroupId, string? mediaSource)
    {
        AdLog.Log("GameAdManager init start");
        var settings = new TovrelAdSettings(Device.PackageId, Device.AppVersion)
            .SetProductionId(Settings.GetString(ProductionIdSetting))
            .SetAbTestGroup(abTestGroupId.ToString(CultureInfo.InvariantCulture))
            .SetLoadStrategy(LoadStrategy.Local)
            .SetOnline(!debug)
            .SetUseV3(false)
            .SetRelease(!debug)
            .SetEventListener(new AdAnalyze())
            .SetInitListener(new ADLoadConfig());
        TovrelAd.Get().Init(settings);
        AdLog.Log("GameAdManager init end");
    }

    /// <summary>The only loads the game asks for; loading again after a show is the SDK's business.</summary>
    public static void InitFinished()
    {
        StartRequest(GameAdID.RewardGame);
        if (!PlayerDataManager.adInfo.isRemoveAds)
        {
            StartRequest(GameAdID.BannerGame);
            StartRequest(GameAdID.InterstitalLevelPassID);
        }

        var inited = onAdInited;
        onAdInited = null;
        inited?.Invoke();
        IsAdInitedSlot.Value = true;
    }

    public static void StartRequest(string placementId) => TovrelAd.Get().Load(placementId);

    public static bool IsCanShowAD(string placementId) => TovrelAd.Get().IsValid(placementId, false, placementId);

    public static void SetNotify(AdPlacement placement) =>
        TovrelAd.Get().SetADListener(placement.placementID, placement);

    /// <summary>Silences the id: its callbacks are dropped until a new placement takes it.</summary>
    public static void RemoveNotify(string placementId) => TovrelAd.Get().SetADListener(placementId, null);

    /// <summary>Shows nothing, and answers false, when the SDK holds no valid ad.</summary>
    public static bool ShowAD(AdPlacement placement)
    {
        string id = placement.placementID;
        if (!IsCanShowAD(id))
            return false;

        if (placement.adType == AdPlacement.TypeBanner)
            TovrelAd.Get().ShowBannerAD(id, BannerPosition.BOTTOM, 0);
        else
            TovrelAd.Get().Show(id);
        return true;
    }

    public static void CloseAD(string placementId) => TovrelAd.Get().HideBanner(placementId);
}
