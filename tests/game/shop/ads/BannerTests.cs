/*
 * Plays levels by number and asks ShowsBanner whether an active HouseBanner root is on the stage.
 * The short waits give the game time to react to a level start, a dialog, a loss of focus or a
 * changed flag before the answer is read.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop.Ads;

public sealed class BannerTests : PlayTest
{
    /// <summary>
    /// Envelope index 2 is the third of the first theme. Level ids start at zero and players'
    /// numbers at one, hence the added 1.
    /// </summary>
    private static int ThirdEnvelopesFirstNumber => LevelManager.instance.GetEnvelope(0, 2)!.Levels[0].id + 1;

    [Fact]
    public void NoBannerInTheFirstTwoEnvelopesFromTheThirdItShowsInPlayAndHidesForTheShop()
    {
        Play(ThirdEnvelopesFirstNumber - 1);
        Game.Wait(2);
        Assert.False(Game.ShowsBanner());

        Play(ThirdEnvelopesFirstNumber);
        Game.Wait(2);
        Assert.True(Game.ShowsBanner());

        Game.Tap("Shop");
        Game.WaitForDialog(Const.Dialog.SHOP);
        Game.Wait(0.5);
        Assert.False(Game.ShowsBanner());
        Game.Tap("Close");
        // Closing the shop brings up the free coins dialog, and the banner must be back while that
        // is open.
        Game.WaitForDialog(Const.Dialog.FREE_COINS);
        Game.Wait(0.5);
        Assert.True(Game.ShowsBanner());
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(13, true)]
    public void TheBannerWaitsForTheThirdEnvelopeOrTheSecondTheme(int number, bool shows)
    {
        Play(number);
        Game.Wait(2);
        Assert.Equal(shows, Game.ShowsBanner());
    }

    [Fact]
    public void TheBannerGoesWithTheLastWordAndWithTheAppInTheBackground()
    {
        Play(ThirdEnvelopesFirstNumber);
        Game.Stage.SetFocus(false);
        Game.Wait(0.5);
        Assert.False(Game.ShowsBanner());
        Game.Stage.SetFocus(true);
        Game.Wait(0.5);
        Assert.True(Game.ShowsBanner());

        // Entering the last word is enough to hide the banner; the test does not go on to the next
        // level.
        Enter(Words);
        Game.Wait(0.5);
        Assert.False(Game.ShowsBanner());
    }

    [Fact]
    public void TheBannerTakesItsClickWhetherTheInputIsOnOrOff()
    {
        Play(ThirdEnvelopesFirstNumber);
        Game.Wait(2);
        Assert.True(Game.ShowsBanner(), Game.Describe());
        Game.Tap(new Vector2(360, 25));
        Assert.Equal(1, Logged("ad_game_page_banner", "click", "banner_game"));

        Input.Enabled = false;
        // The same press with input off must still raise the count from 1 to 2. Input is switched
        // on again before the assert, so a failure there cannot leave it off.
        Game.Tap(new Vector2(360, 25));
        Input.Enabled = true;
        Assert.Equal(2, Logged("ad_game_page_banner", "click", "banner_game"));
    }

    [Fact]
    public void RemovingAdsHidesTheBannerAtOnceAndKeepsItAway()
    {
        Play(ThirdEnvelopesFirstNumber);
        PlayerDataManager.adInfo.isRemoveAds = true;
        Game.Wait(0.5);
        Assert.False(Game.ShowsBanner());

        // A fresh level start must not bring the banner back while the flag is set.
        Play(ThirdEnvelopesFirstNumber + 1);
        Game.Wait(2);
        Assert.False(Game.ShowsBanner());
    }
}
