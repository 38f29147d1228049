/*
 * Checks the two requests the game makes of its player, a rating and a survey, from the dialog to
 * what is logged, stored and paid. The survey tests save a config to the cache before the launch
 * that uses it, accept the offer, leave the game and come back. Payment is judged by the coins
 * before and after, in one test across a kill.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class AskingTests : PlayTest
{
    [Theory]
    [InlineData("LoveIt", false)]
    [InlineData("NotReally", true)]
    public void RateUsAsksOnceALevelUntilThePlayerLovesIt(string answer, bool asksAgain)
    {
        Game.SkipTutorials().MoveFrontierTo(25);
        Game.EnterLevel().WaitForDialog(Const.Dialog.RATE_US);
        Game.Tap(answer);
        Game.Wait(1);

        var rate = PlayerDataManager.rateInfo;
        // The refusal count is 1 after either answer; only the later question tells them apart. Id
        // 24 is level 25, where the dialog has just been shown, so both answers give false there.
        Assert.Equal(
            (1, false, asksAgain),
            (rate.rateUsRefuseCount, rate.IsCanShowRateUsDialog(1, 24), rate.IsCanShowRateUsDialog(2, 49)));
        Assert.Equal(asksAgain ? 0 : 1, Logged($"market://details?id={Device.PackageId}"));
    }

    [Theory]
    [InlineData("https://127.0.0.1/survey", 80)]
    [InlineData("file:///bin/sh", 0)]
    public void ASurveyOpensOnlyAWebAddressAndPaysOnceOnReturn(string address, int paid)
    {
        // With three dollar signs only triple braces are filled in, so the JSON's own braces stay
        // as they are.
        ConfigHelper.SaveConfigToCache(
            """{"configVersion":5,"data":{"surveyConfig":"""
            + $$$"""{"isOpen":true,"openLevel":6,"surveyRewardGems":80,"surveyUrl":"{{{address}}}"} } }""");
        Game.LaunchToHome();
        Play(5);
        Assert.Null(Game.Find("Survey"));

        Play(6);
        int before = Coins;
        Game.Tap("Survey");
        Game.Tap("Sure");
        Game.StepAway(TimeSpan.FromMinutes(3));
        // Only an address that was opened leads to a second dialog to confirm on return.
        if (paid > 0)
            Game.Tap("Sure");
        Game.Wait(4);

        Assert.Equal((paid, Math.Sign(paid)), (Coins - before, Logged(address)));
        Assert.True(Game.Dialogs.Count == 0 && Game.Find("Survey") is null);
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(3)]
    public void AGameKilledWhileTheSurveysCoinsFlyOrAfterTheyLandedHasPaidThemOnce(double killAfter)
    {
        ConfigHelper.SaveConfigToCache(
            """{"configVersion":5,"data":{"surveyConfig":"""
            + """{"isOpen":true,"openLevel":6,"surveyRewardGems":80,"surveyUrl":"https://127.0.0.1/survey"} } }""");
        Game.LaunchToHome();
        Play(6);
        int before = Coins;
        Game.Tap("Survey");
        Game.Tap("Sure");
        Game.StepAway(TimeSpan.FromMinutes(3));
        Game.Tap("Sure");
        Game.Wait(killAfter);
        // The coins land between the two kill times, so only the later kill finds them in the
        // balance.
        Assert.Equal(killAfter > 2 ? before + 80 : before, Coins);
        Game.Kill();

        Game.LaunchToHome();
        // The finished state matters as much as the sum: both must survive the kill, with no
        // promise left over.
        Assert.Equal(
            (before + 80, 0, RateInfo.SurveyState.Finish),
            (Coins, Wallet.PromisedCoins, PlayerDataManager.rateInfo.surveyState));
    }

    [Fact]
    public void WithNoSurveyOnOfferItsDialogClosesItselfAndGivesInputBack()
    {
        DialogManager.instance.Open(Const.Dialog.SURVEY);
        Game.Wait(1);
        Assert.True(Game.Dialogs.Count == 0 && Game.IsInputOn);
    }
}
