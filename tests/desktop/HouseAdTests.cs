/*
 * Checks what an interstitial placement reports while the game runs. Listen hooks the placement's
 * callbacks so that they write lines to the shared _heard list, a test then loads or shows the ad
 * and lets game time pass, and the lines are compared as a whole, so a missing, extra or misplaced
 * report fails.
 */
using Versewheel.Playtest.Driving;
using Versewheel.Shop.Ads;

namespace Versewheel.Tests.Desktop;

public sealed class HouseAdTests : GameTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("house", "loaded house")]
    [InlineData("no-fill", "error 1200 no fill")]
    public void ALoadAnswersWithItsAdOrWithNoFill(string ads, string heard)
    {
        // The ads setting goes in before the launch, and the placement listens before the request,
        // so the answer cannot come unheard.
        Game.Set("ads", ads).Returning().LaunchToHome();
        Listen(new InterstitialPlacement(GameAdID.InterstitalLevelPassID));
        GameAdManager.StartRequest(GameAdID.InterstitalLevelPassID);
        Game.Wait(1.5);
        Assert.Equal([heard], _heard);
    }

    [Fact]
    public void EveryShowEndsWithItsCloseAndTheAdLoadsAgain()
    {
        Game.Returning().LaunchToHome();
        var interstitial = Listen(new InterstitialPlacement(GameAdID.InterstitalLevelPassID));
        interstitial.ShowAD();
        Game.Wait(0.5);
        Game.Tap("Picture");
        Game.Tap("AdClose");
        // Nothing is ready straight after the close; the replacement arrives during the wait
        // below, so this check has to stand before it.
        Assert.False(GameAdManager.IsCanShowAD(GameAdID.InterstitalLevelPassID));

        Game.Wait(1.5);
        Assert.Equal(["show house", "click house", "close house", "loaded house"], _heard);
        Assert.True(GameAdManager.IsCanShowAD(GameAdID.InterstitalLevelPassID));
    }

    private T Listen<T>(T placement)
        where T : AdPlacement
    {
        placement.onAdLoad = platform => _heard.Add($"loaded {platform}");
        placement.onAdShow = platform => _heard.Add($"show {platform}");
        placement.onAdClicked = platform => _heard.Add($"click {platform}");
        placement.onAdClosed = platform => _heard.Add($"close {platform}");
        placement.onAdError = (_, error) => _heard.Add($"error {error.Code} {error.Msg}");
        return placement;
    }
}
