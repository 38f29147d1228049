/*
 * Drives the running game through the daily sign-in reward: which day is due, what it grants, and
 * whether its coins are paid once when dialogs are closed twice or the game is killed. OpenDue
 * plants a sign-in record on the way to the map and waits for the reward dialog. By then the day
 * has been counted and its coins promised, but they are not in the purse. The tests therefore read
 * Coins after OpenDue as the balance before payment, and check it with Wallet.PromisedCoins after
 * a claim or a new start.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Meta.Goals.SignIn;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Meta;

public sealed class SignInTests : GameTest
{
    private static int Coins => PlayerDataManager.coinInfo.coin;

    private static int Hints => PlayerDataManager.proposInfo.GetFreeCount(EPropType.Hint);

    [Fact]
    public void ADueDayOpensItsBoxGrantsItAndFliesTheCoinsOnClose()
    {
        OpenDue(signedDays: 3, daysAgo: 1);
        int before = Coins;
        // Day 4 is counted as soon as the dialog opens, with its 50 coins promised and input still
        // off. Collect only moves the coins.
        Assert.Equal((4, 50, false), (PlayerDataManager.signInInfo.signInDays, Wallet.PromisedCoins, Game.IsInputOn));

        Game.Wait(1);
        Assert.True(Game.IsInputOn);
        Game.Tap("Collect");
        Game.Wait(3);
        Assert.Equal((before + 50, 0), (Coins, Wallet.PromisedCoins));
        Assert.True(PlayerDataManager.proposInfo.IsCostHalve(EPropType.Finger));
        Assert.Contains("Tomorrow", Game.Texts);
    }

    [Fact]
    public void TheOpeningAndTheClaimAreReportedWithTheDay()
    {
        OpenDue(signedDays: 3, daysAgo: 1);
        Game.Wait(1);
        Game.Tap("Collect");
        Game.Wait(3);
        Game.Tap("DailyReward");
        Game.Wait(1);

        string[] expected =
        [
            "dlg_daily_reward_list show_auto day_4",
            "reward_game call dailyrewad",
            "dlg_daily_reward_claim show day_4",
            "dlg_daily_reward_claim show_btn_video day_4",
            "act_gems reward_daily_reward 50",
            "dlg_daily_reward_list close day_4",
        ];
        // Other events are filtered out, but the order is kept and a repeated expected event would
        // break the match, so this also proves that each is reported once.
        Assert.Equal(expected, Analytics().Where(expected.Contains));
    }

    [Fact]
    public void MissedDaysNeitherResetNorSkipTheWeek()
    {
        var panel = OpenDue(signedDays: 9, daysAgo: 5);
        // Nine days signed make day 10 the due one, however long the gap. Its index is (10 - 1) %
        // 7 = 2, in the week of days 8 to 14.
        Assert.Equal((2, 10), (panel.currentIndex, panel.dayCount));
        Assert.Contains("Day 14", Game.Texts);
        Assert.Equal(40, Wallet.PromisedCoins);
    }

    [Theory]
    [InlineData(7, 0, 6, "Day 1", "Day 7", 7)]
    [InlineData(7, 1, 0, "Day 8", "Day 14", 1)]
    public void TheWeekShownIsTheOneOfTheDayCollectedOrDue(
        int signedDays, int daysAgo, int today, string first, string last, int opened)
    {
        Game.HeadForMap(9, () =>
        {
            var signIn = PlayerDataManager.signInInfo;
            signIn.signInDays = signedDays;
            signIn.signInDateTime = Game.Clock.Now.AddDays(-daysAgo);
        });
        if (daysAgo == 0)
        {
            // A day already collected brings up no dialog by itself, so the panel is opened from
            // its button.
            Game.WaitForMap();
            Game.Tap("DailyReward");
            Game.Wait(1);
        }
        else
        {
            Game.WaitForDialog(Const.Dialog.DAILY_REWARD);
        }

        var panel = Game.Stage.Roots.SelectMany(root => root.All<DailyRewardPanel>()).Single();
        var boxes = panel.Node.All<DailyRewardItem>().ToList();
        Assert.Equal(today, panel.currentIndex);
        Assert.Equal(
            (first, last),
            (boxes[0].Node.Find("Day")!.Get<Label>()!.Text, boxes[6].Node.Find("Day")!.Get<Label>()!.Text));
        Assert.Equal(opened, boxes.Count(box => box.Node.Find("Done")!.Active));
        // The count rises by one for a due day and stays when the day has been collected already.
        Assert.Equal(daysAgo > 0 ? signedDays + 1 : signedDays, PlayerDataManager.signInInfo.signInDays);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameKilledWithTheDialogOpenPaysTheDayOnceAtTheNextStart(bool duringLastSave)
    {
        int before = 0, hints = 0;
        // The balances are read inside the callback, before the gift is given, as the hint is
        // granted without waiting for Collect.
        Game.HeadForMap(9, () =>
        {
            (before, hints) = (Coins, Hints);
            var signIn = PlayerDataManager.signInInfo;
            (signIn.signInDays, signIn.signInDateTime) = (0, Game.Clock.Now.AddDays(-1));
        });
        // The raised count is the first sign that the gift has been recorded; the kill follows at
        // once, with nothing collected.
        Game.WaitUntil(() => PlayerDataManager.signInInfo.signInDays == 1, what: "the day's gift");
        if (duringLastSave)
            Game.KillDuringLastSave();
        else
            Game.Kill();

        Game.LaunchToHome();
        Assert.Equal(
            (before + 25, hints + 1, 0, 1),
            (Coins, Hints, Wallet.PromisedCoins, PlayerDataManager.signInInfo.signInDays));
        Game.Tap("Play");
        Game.WaitForMap();
        Game.Wait(2);
        // The day counts as taken, so going to the map again opens no dialog and adds no coins.
        Assert.Empty(Game.Dialogs);
        Assert.Equal(before + 25, Coins);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    public void AGameKilledAsTheCoinsFlyOrAfterTheyLandedHasPaidThemOnce(double killAfter)
    {
        // Day 1 is worth 25 coins. The two delays put the kill during their flight and after their
        // landing, and the total must come out the same.
        OpenDue(signedDays: 0, daysAgo: 1);
        int before = Coins;
        Game.Wait(1);
        Game.Tap("Collect");
        Game.Wait(killAfter);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 25, 0), (Coins, Wallet.PromisedCoins));
    }

    [Fact]
    public void EachOpeningPaysItsCoinsOnce()
    {
        OpenDue(signedDays: 0, daysAgo: 1);
        var dialog = Game.Stage.Roots.SelectMany(root => root.All<DailyRewardDialog>()).Single();
        int before = Coins;
        Game.Wait(1);
        dialog.Close();
        // The second Close must not pay the 25 coins again. The extra reward's second claim below
        // is the same check for its 50, which makes 75 in all.
        dialog.Close();
        Game.Wait(3);
        Assert.Equal(before + 25, Coins);

        DialogManager.instance.Open<DailyRewardExtraDialog>(Const.Dialog.EXTRA_REWARD);
        Game.Wait(1);
        Assert.Equal(50, Wallet.PromisedCoins);
        var extra = Game.Stage.Roots.SelectMany(root => root.All<DailyRewardExtraDialog>()).Single();
        extra.OnClaimClick();
        extra.OnClaimClick();
        Game.Wait(3);
        Assert.Equal((before + 75, 0), (Coins, Wallet.PromisedCoins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoWatchedToTheEndBringsFiftyMoreCoins(bool watched)
    {
        OpenDue(signedDays: 0, daysAgo: 1);
        int before = Coins;
        Game.Wait(1);
        Game.Tap("Video");
        // Closing after 6 seconds counts as having watched to the end; closing after 1 does not.
        Game.Wait(watched ? 6 : 1);
        Game.Tap("Close");
        Game.Wait(3);
        // The day's own 25 coins are paid either way; the video decides only whether the extra
        // reward opens.
        Assert.Equal(before + 25, Coins);
        Assert.DoesNotContain(Const.Dialog.DAILY_REWARD, Game.Dialogs);
        Assert.Equal(watched, Game.Dialogs.Contains(Const.Dialog.EXTRA_REWARD));
        if (!watched)
            return;

        Game.Tap("Claim");
        Game.Wait(3);
        Assert.Equal((before + 75, 0), (Coins, Wallet.PromisedCoins));
        Assert.Contains("Tomorrow", Game.Texts);
    }

    [Fact]
    public void AnExtraRewardClosedUnclaimedLeavesItsCoinsForTheNextStart()
    {
        Game.Returning().LaunchToHome();
        int before = Coins;
        DialogManager.instance.Open(Const.Dialog.EXTRA_REWARD);
        Game.Wait(1);
        Game.Back();
        Game.Wait(1);
        // Going back without claiming leaves the 50 coins promised, and the next start pays them.
        Assert.Equal((before, 50), (Coins, Wallet.PromisedCoins));

        Game.LaunchToHome();
        Assert.Equal((before + 50, 0), (Coins, Wallet.PromisedCoins));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.8)]
    [InlineData(true, 3)]
    public void AGameKilledAnyTimeAfterTheExtraRewardOpenedPaysItsCoinsOnce(bool claims, double killAfter)
    {
        Game.Returning().LaunchToHome();
        int before = Coins;
        DialogManager.instance.Open(Const.Dialog.EXTRA_REWARD);
        Game.WaitForDialog(Const.Dialog.EXTRA_REWARD);
        if (claims)
        {
            Game.Wait(1);
            Game.Tap("Claim");
        }

        Game.Wait(killAfter);
        // At 0 and 0.8 seconds the coins have not reached the purse; at 3 seconds they have. After
        // the relaunch all three cases must agree.
        Assert.Equal(killAfter > 2 ? before + 50 : before, Coins);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 50, 0), (Coins, Wallet.PromisedCoins));
    }

    /// <summary>
    /// Makes one line of each logEvent call by joining its arguments with spaces, in the order in
    /// which the calls were made.
    /// </summary>
    private List<string> Analytics() => [.. Game.ServiceCalls
        .Where(call => (string?)call["method"] == "logEvent")
        .Select(call => string.Join(' ', call["args"]!.AsArray().Select(arg => $"{arg}")))];

    /// <summary>
    /// Expects daysAgo to be 1 or more: with 0 the day is already collected and the dialog waited
    /// for here would not open.
    /// </summary>
    private DailyRewardPanel OpenDue(int signedDays, int daysAgo)
    {
        Game.HeadForMap(9, () =>
        {
            var signIn = PlayerDataManager.signInInfo;
            signIn.signInDays = signedDays;
            signIn.signInDateTime = Game.Clock.Now.AddDays(-daysAgo);
        });
        Game.WaitForDialog(Const.Dialog.DAILY_REWARD);
        return Game.Stage.Roots.SelectMany(root => root.All<DailyRewardPanel>()).Single();
    }
}
