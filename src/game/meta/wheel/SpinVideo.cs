using Versewheel.Floor.Services.Analytics;
using Versewheel.Shop.Ads;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Wheel;

/// <summary>The wheel's rewarded video, asked for and shown under the tag "spin".</summary>
public static class SpinVideo
{
    /// <param name="sendCall">Whether the question is logged as a call for a video.</param>
    public static bool IsReady(bool sendCall) =>
        RewardPlacement.IsCanShowAD(GameAdID.RewardGame, Words.AD.VALUE_SPIN, requestIfFail: false, sendCall);

    /// <summary>
    /// Hears first whether it was watched to the end, then that it closed. Nothing follows when none shows.
    /// </summary>
    public static void Show(Action<bool> rewarded, Action closed)
    {
        ADPlacementLogProcessor.SendLog(GameAdID.RewardGame, Words.AD.KEY_SHOW_FROM, Words.AD.VALUE_SPIN);
        var placement = new RewardPlacement(GameAdID.RewardGame)
        {
            onAdRewarded = (_, isComplete) => rewarded(isComplete),
            onAdClosed = _ => closed(),
        };
        placement.SetFrom(Words.RewardAd.VALUE_SPIN);
        placement.ShowAD();
    }
}
