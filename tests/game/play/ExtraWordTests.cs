/*
 * Covers the reward for extra words: finding the first, claiming coins and surviving a kill during
 * a claim. The tests set the stored count before the level opens, then claim through the dialog.
 * Coins, remaining count and promised coins are compared afterwards.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class ExtraWordTests : PlayTest
{
    [Fact]
    public void TheFirstEverBringsTheButtonAndItsGuideAndARepeatCountsNothing()
    {
        Play();
        Assert.Null(Game.Find("Extra"));
        Game.Word(Extra);
        Game.WaitForDialog(Const.Dialog.EXTRA_WORD_GUIDE);
        Game.Tap("GotIt");

        Game.Word(Extra);
        Game.WaitUntil(() => Game.Shows("already found"));
        Game.Tap("Extra");
        Game.WaitUntil(() => Game.Shows("1/5") && Game.Texts.Contains(Extra));
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(3)]
    public void AGameKilledWhileAClaimFliesOrAfterItLandedHasPaidItOnce(double killAfter)
    {
        // One claim takes 5 of the 7 words, leaving 2, and pays 15 coins. At 0.8 seconds the coins
        // have not landed, so the relaunch must pay them; at 3 seconds it must not pay again.
        PlayerDataManager.extraInfo.extraCurrentCount = 7;
        Play();
        int before = Coins;
        Game.Tap("Extra");
        Game.Tap("Claim");
        Game.Wait(killAfter);
        Assert.Equal(killAfter > 2 ? before + 15 : before, Coins);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 15, 2, 0), (Coins, PlayerDataManager.extraInfo.extraCurrentCount, Wallet.PromisedCoins));
    }

    [Fact]
    public void SeventeenWordsPayTwoClaimsAndLeaveTwo()
    {
        PlayerDataManager.extraInfo.extraCurrentCount = 17;
        Play();
        int before = Coins;
        Game.Tap("Extra");
        Game.Tap("Claim");
        Game.Tap("Claim");
        Game.Wait(3);
        // The first claim takes 5 and the second 10, so 17 - 15 leaves 2 towards the next goal of
        // 15.
        Assert.True(Game.Shows("2/15"));

        // Two words are too few, so this tap only closes the dialog; the total stays 15 + 25.
        Game.Tap("Claim");
        Game.Wait(3);
        Assert.Equal((15 + 25, 0), (Coins - before, Game.Dialogs.Count));
    }
}
