/*
 * Keeps the ad state that outlives a launch in stored values, and the moment of the last
 * interstitial only in memory, so a restart ends any pause. Two setters do more than store:
 * removing ads also hides the banner, and the reward video count can report a first-day milestone.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Floor.Records;

/// <summary>Whether ads are removed, how many have been shown, and the pause between interstitials.</summary>
public sealed class ADInfo : Singleton<ADInfo>
{
    public const string IS_REMOVE_ADS = "IsRemoveAds";
    public const string REWARD_VIDEO_COUNT = "rewardVideoCount";
    public const string INTERSTITIAL_COUNT = "interstitialCOUNT";
    public const string INTERSTITIAL_SHOW = "interstitialShow";

    private const int MilestoneVideo = 3;

    private readonly Stored<bool> _isRemoveAds = Stored.Flag(IS_REMOVE_ADS);
    private readonly Stored<int> _rewardVideoCount = Stored.Count(REWARD_VIDEO_COUNT);
    private readonly Stored<int> _interstitialCount = Stored.Count(INTERSTITIAL_COUNT);
    private readonly Stored<bool> _interstitialShow = Stored.Flag(INTERSTITIAL_SHOW);
    /// <summary>
    /// Starts one full interval in the past, so the first check passes at once: at Time.Real 0 the
    /// difference already equals INTERSTITIAL_TIME.
    /// </summary>
    private float _interstitialTime = -Const.Value.INTERSTITIAL_TIME;

    public bool isRemoveAds
    {
        get => _isRemoveAds.Value;
        set
        {
            // Only true touches the banner; writing false stores the flag and does not bring the
            // banner back.
            if (value)
                FloorHooks.BannerSwitch.Get().HideGameBanner();
            _isRemoveAds.Value = value;
        }
    }

    public int rewardVideoCount
    {
        get => _rewardVideoCount.Value;
        set
        {
            _rewardVideoCount.Value = value;
            // Equality ties the event to the write of exactly 3; a write of 2 or 4 sends nothing,
            // nor does a 3 after the first day.
            if (value == MilestoneVideo && PlayerDataManager.timeInfo.isFirstDay)
                AnalyticsUtil.LogMilestone(Const.Analytics.Optimization.GRT_1R_3REWARDAD_1D);
        }
    }

    public int interstitialCount { get => _interstitialCount.Value; set => _interstitialCount.Value = value; }

    /// <summary>The player has come far enough for interstitials; it never goes back.</summary>
    public bool interstitialShow { get => _interstitialShow.Value; set => _interstitialShow.Value = value; }

    /// <summary>Writing false starts the pause; writing true does nothing.</summary>
    public bool isInterstitialReady
    {
        get => Time.Real - _interstitialTime >= Const.Value.INTERSTITIAL_TIME;
        set
        {
            if (!value)
                _interstitialTime = Time.Real;
        }
    }
}
