/*
 * Opens the free coins dialog over the home screen and plays house video cards to see when 25
 * coins are paid. Open launches the game and must come first; Watch then runs one video from the
 * press to the landing of the coins. A finished video first promises its coins in the Wallet, and
 * a launch pays any promise a kill left behind. The tests without a video set the ads mode before
 * Open, because Open does the launch.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Shop.Ads;

public sealed class FreeCoinsTests : GameTest
{
    /// <summary>
    /// How long a card must run to earn its reward. Watch uses it to choose the button that ends
    /// the card.
    /// </summary>
    private const double HouseCardSeconds = 5;

    private static int Coins => PlayerDataManager.coinInfo.coin;

    [Fact]
    public void AVideoWatchedOutPaysTwentyFiveCoinsAndTheDialogStaysForAnother()
    {
        Open();
        int before = Coins;
        Watch(seconds: 5.5);
        Assert.Equal(before + 25, Coins);
        Assert.Equal(1, Logged("click_btn_watch"));
        Assert.Equal(2, Logged("reward_game", "call", "shop_close"));

        Game.Wait(1);
        Watch(seconds: 5.5);
        Assert.Equal(before + 50, Coins);
        Assert.Equal([Const.Dialog.FREE_COINS], Game.Dialogs);
    }

    /// <summary>
    /// At 0.02 and 0.8 seconds the coins have not landed and the total is unchanged; at 3 they
    /// have. After the relaunch all three rows must show 25 more and no promise left.
    /// </summary>
    [Theory]
    [InlineData(0.02)]
    [InlineData(0.8)]
    [InlineData(3)]
    public void AGameKilledAnyTimeAfterTheVideoPaysItsCoinsOnce(double killAfter)
    {
        Open();
        int before = Coins;
        Game.Tap("Watch");
        Game.WaitUntil(() => Game.ShowsCard());
        Game.Wait(5.5);
        Game.Tap("AdContinue");
        Game.Wait(killAfter);
        Assert.Equal(killAfter > 2 ? before + 25 : before, Coins);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 25, 0), (Coins, Wallet.PromisedCoins));
    }

    /// <summary>
    /// Videos closed after 4 seconds still count as watched, so four raise the counter to 4 without
    /// a coin. The milestone event must be logged once, although a fourth video follows the third.
    /// </summary>
    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheThirdOfTheFirstDayIsAMilestone()
    {
        Open();
        int before = Coins;
        for (int i = 0; i < 4; i++)
        {
            Watch(seconds: 4);
            Game.Wait(1.2);
        }

        Assert.Equal((before, 4), (Coins, PlayerDataManager.adInfo.rewardVideoCount));
        Assert.Equal(1, Logged("grt_1r_3rewardad_1d", "useless"));
        Assert.True(Game.IsInputOn);
    }

    [Fact]
    public void AVideoClosedEarlySaysWhyItPaidNothingAndOneWatchedOutDoesNot()
    {
        const string Missed = "no reward this time";
        Open();
        Game.Tap("Watch");
        Game.WaitUntil(() => Game.ShowsCard());
        Game.Wait(2);
        Game.Tap("Close");
        Game.Wait(1);
        Assert.True(Game.Shows(Missed));
        Game.Tap("Watch");
        Game.WaitUntil(() => Game.ShowsCard());
        // The old message must be gone while the new video runs. This wait and the later 2.5
        // seconds make 5.5, enough to earn the reward.
        Game.Wait(3);
        Assert.False(Game.Shows(Missed));

        Game.Wait(2.5);
        Game.Tap("AdContinue");
        Game.Wait(1);
        Assert.False(Game.Shows(Missed));
    }

    /// <summary>
    /// Two seconds before the pause and one after make 3 of the 5, so the card must say 2 seconds
    /// remain; the 10 in the background do not count.
    /// </summary>
    [Fact]
    public void AVideoInTheBackgroundHoldsItsCountdown()
    {
        Open();
        int before = Coins;
        Game.Tap("Watch");
        Game.Wait(2);
        Game.Stage.SetFocus(false);
        Game.Wait(10);
        Game.Stage.SetFocus(true);
        Game.Wait(1);
        Assert.True(Game.Shows("Reward in 2 s"), string.Join(" | ", Game.Texts));

        Game.Tap("Close");
        Game.Wait(3);
        Assert.Equal(before, Coins);
    }

    [Theory]
    [InlineData("no-fill")]
    [InlineData("off")]
    public void WithoutAVideoTheFailurePanelShowsAfterNineSeconds(string ads)
    {
        Game.Set("ads", ads);
        Open();
        Game.Tap("Watch");
        Game.Wait(8.5);
        Assert.True(Game.Shows("Looking for a video") && !Game.Shows("No video"));

        Game.Wait(1);
        Assert.True(Game.Shows("No video") && !Game.Shows("Looking for a video"));
        // Two back presses take the failure panel away but must leave the dialog itself open.
        Game.Back();
        Game.Back();
        Assert.Equal([Const.Dialog.FREE_COINS], Game.Dialogs);
        Assert.False(Game.Shows("No video"));
    }

    [Fact]
    public void StoppingTheWaitEndsItsChecksAndTheNextPressCountsFromZero()
    {
        Game.Set("ads", "no-fill");
        Open();
        Game.Tap("Watch");
        Game.Wait(3);
        Game.Back();
        Assert.False(Game.Shows("Looking for a video"));

        // Ten seconds after the first press, past the nine at which the panel would show, nothing
        // may appear. The second press then gets its own full nine: no panel at 8.5, one at 9.5.
        Game.Wait(7);
        Assert.False(Game.Shows("No video"));
        Game.Tap("Watch");
        Game.Wait(8.5);
        Assert.False(Game.Shows("No video"));
        Game.Wait(1);
        Assert.True(Game.Shows("No video"));
    }

    private void Open()
    {
        Game.Returning().LaunchToHome();
        DialogManager.instance.Open(Const.Dialog.FREE_COINS);
        Game.Wait(1);
    }

    /// <summary>Presses watch, lets the video run, closes it and waits for the coins to land.</summary>
    private void Watch(double seconds)
    {
        Game.Tap("Watch");
        Game.WaitUntil(() => Game.ShowsCard());
        Game.Wait(seconds);
        // A card that ran its time is left through AdContinue, a shorter one through Close: 5.5
        // seconds takes the first, 4 the second.
        Game.Tap(seconds >= HouseCardSeconds ? "AdContinue" : "Close");
        Game.Wait(3);
    }

    /// <summary>
    /// Counts the logEvent calls whose JSON holds all the texts, in any position. The added quotes
    /// make each text match a whole string, so "call" does not match "called".
    /// </summary>
    private int Logged(params string[] texts) =>
        Game.ServiceCalls.Count(call => call["method"]?.ToString() == "logEvent"
            && texts.All(text => call.ToJsonString().Contains($"\"{text}\"")));
}
