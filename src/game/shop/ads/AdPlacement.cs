using ADSDKv3;
using ADSDKv3.Common;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Shop.Ads;

/// <summary>
/// One showing of a placement. Made, it becomes the id's listener, so the newest object of an id hears all later
/// callbacks and older ones fall silent: make a fresh one right before each show.
/// </summary>
public class AdPlacement : IADListener
{
    public const string TypeBanner = "banner";
    public const string TypeInterstitial = "interstitial";
    public const string TypeReward = "reward";

    public AdPlacement(string placementID, string adType)
    {
        (this.placementID, this.adType) = (placementID, adType);
        TovrelAd.Get().SetADListener(placementID, this);
    }

    public string placementID { get; }

    public string adType { get; }

    public ADPlacementLogProcessor? placementLog { get; private set; }

    public Action<string>? onAdClicked { get; set; }

    public Action<string>? onAdClosed { get; set; }

    public Action<string>? onAdLoad { get; set; }

    public Action<string>? onAdShow { get; set; }

    public Action<string, AdError>? onAdError { get; set; }

    public override void OnADLoaded(string platform) => onAdLoad?.Invoke(platform);

    public override void OnError(string platform, AdError error) => onAdError?.Invoke(platform, error);

    public override void OnADShow(string platform) => onAdShow?.Invoke(platform);

    public override void OnADClick(string platform) => onAdClicked?.Invoke(platform);

    public override void OnADClose(string platform) => onAdClosed?.Invoke(platform);

    /// <summary>Asks the SDK to show; nothing shows, and no callback follows, when it holds no valid ad.</summary>
    public virtual void ShowAD()
    {
        AdLog.Log("[adui] Try To ShowAD type = {0}, id = {1}", adType, placementID);
        placementLog?.OnEvent(ADLogEventType.Start, "");
        GameAdManager.ShowAD(this);
    }

    public ADPlacementLogProcessor RegisterLogEvent(string? category) =>
        placementLog ??= new ADPlacementLogProcessor(placementID, adType, category).AddDefaultLogEvent();
}
