/*
 * Passes levels and looks for the full-screen ad card that may follow the press on Next.
 * PassAndGoOn does the whole round and tells whether the card is up, so most tests are a series of
 * its answers. Between rounds they close the card, wait, relaunch or change the ad settings, and
 * then check the counters and flags in the player's data.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Playtest.Driving;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop.Ads;

public sealed class InterstitialTests : PlayTest
{
    private static int Closed => PlayerDataManager.adInfo.interstitialCount;

    [Fact]
    public void TheFirstFollowsLevelFourteenAndStaysOnThroughTheSceneChange()
    {
        Assert.False(PassAndGoOn(13));
        Assert.False(PlayerDataManager.adInfo.interstitialShow);

        // The old controller is kept so that the wait can tell the next scene's controller from
        // it; the card must outlive that change.
        var passed = AGameController.GetInstance();
        Assert.True(PassAndGoOn(14));
        Game.WaitUntil(() => AGameController.GetInstance() is { } next && next != passed);
        Game.Wait(2);
        Assert.True(Game.ShowsCard());

        Game.Tap("AdClose");
        Assert.False(Game.ShowsCard());
        Assert.Equal(
            (1, 1, true),
            (Closed, PlayerDataManager.statusInfo.interstitialAdsCount, PlayerDataManager.adInfo.interstitialShow));
    }

    [Fact]
    public void WithinOneRunNoneComesWithinAHundredSecondsOfTheLastButARestartMayShowOneAtOnce()
    {
        Assert.True(PassAndGoOn(15));
        Game.Tap("AdClose");
        // This wait and the next round stay under a hundred seconds since the last card, so level
        // 16 shows none. Another 50 carry level 17 past the limit.
        Game.Wait(50);
        Assert.False(PassAndGoOn(16));
        Game.Wait(50);
        Assert.True(PassAndGoOn(17));
        Game.Tap("AdClose");

        // The limit does not carry over a launch, so a card may come at once although one was
        // closed moments ago.
        Game.LaunchToHome();
        Assert.True(PassAndGoOn(14));
    }

    [Fact]
    public void ACardTakesItsOwnClicksWhileTheInputIsOffAndSwallowsTheBackKey()
    {
        Assert.True(PassAndGoOn(15));
        Game.Wait(3);
        var dialogs = Game.Dialogs;
        Game.Back();
        // The card covers the scene: neither the back key nor this press may change the dialogs or
        // leave the game scene.
        Game.Tap(new Vector2(360, 1100));
        Game.Wait(2);
        Assert.True(Game.ShowsCard() && Game.SceneName == Const.Scene.GAME, Game.Describe());
        Assert.Equal(dialogs, Game.Dialogs);

        Input.Enabled = false;
        Game.Tap("AdClose");
        Assert.False(Game.ShowsCard());
        Input.Enabled = true;
    }

    /// <summary>
    /// With ads off the call is still made and logged, and both flags stay set, so a later pass may
    /// ask again.
    /// </summary>
    [Fact]
    public void OneThatCannotShowLeavesThePauseAsItWasAndIsStillCalledFor()
    {
        Game.Set("ads", "off").LaunchToHome();
        Assert.False(PassAndGoOn(15));
        Assert.True(PlayerDataManager.adInfo.interstitialShow && PlayerDataManager.adInfo.isInterstitialReady);
        // The rule's own event, and the placement's, which names the placement too.
        Assert.Equal(
            (2, 1),
            (Logged("interstitial_level_pass", "call"),
                Logged("ad_level_pass_interstitial", "call", "interstitial_level_pass")));
    }

    [Fact]
    public void WithAdsRemovedNoneShows()
    {
        // Level 15 shows a card in the tests above, so the flag alone makes the difference here.
        PlayerDataManager.adInfo.isRemoveAds = true;
        Assert.False(PassAndGoOn(15));
    }

    /// <summary>
    /// Needs a level that is not the last of its envelope, since Next would lead to a verse puzzle
    /// there. Positions start at zero: in an envelope of four, position 3 fails the check because 3
    /// is not below 3.
    /// </summary>
    private bool PassAndGoOn(int number)
    {
        var level = Shortcuts.LevelNumbered(number);
        Assert.True(
            level.idInEnvelope < LevelManager.instance.GetEnvelope(level)!.levelCount - 1,
            "A verse puzzle would follow.");
        Play(number);
        Game.Wait(1.5);
        Enter(Words);
        Game.Tap("Next");
        Game.Wait(0.5);
        return Game.ShowsCard();
    }
}
