/*
 * Checks that coins, free items, half-price periods and promised rewards are each counted exactly
 * once, including across restarts. The tests share the static records and begin with 300 coins,
 * which the expected balances rely on. Money moves through coinInfo directly, through proposInfo
 * when an item is used, or through PendingCoins and expectRewardPool, which hold a reward until it
 * is credited or the next start pays it. Several tests also compare the exact list of analytics
 * lines, so an additional or reordered report fails them.
 */
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records.Wallet;
using static Versewheel.Floor.Records.PlayerDataManager;
using static Versewheel.Floor.Records.Wallet.ExpectRewardPool;

namespace Versewheel.Tests.Floor.Records;

public sealed class WalletTests : StageTest
{
    [Fact]
    public void ACreditClearsTheExpectedCoinsAndCountsForTheQuestButNothingElseDoes()
    {
        List<string> quests = [];
        EventManager.instance.RegistEvent<DailyTaskUpdateEvent>(update => quests.Add($"{update.type} {update.count}"));
        coinInfo.coinExpected = 20;

        coinInfo.GainCoins(0, "none");
        // 301 is one more than the balance, so it is refused and changes nothing; 300 is allowed
        // and leaves exactly zero.
        Assert.False(coinInfo.CostCoins(301, "short"));
        Assert.True(coinInfo.CostCoins(300, "all"));
        Assert.Equal((0, 20), (coinInfo.coin, coinInfo.coinExpected));

        coinInfo.GainCoins(25, "reward_spin");
        Restart();

        // The credit of 25 clears the whole expected amount of 20, and a gain of zero or a cost
        // does not touch it.
        Assert.Equal((25, 0), (coinInfo.coin, coinInfo.coinExpected));
        Assert.Equal(["coin 25"], quests);
        Assert.Equal(["act_gems all 300", "act_gems reward_spin 25"], Services.Analytics());
    }

    [Fact]
    public void AnItemUsesUpFreeUsesBeforeCoinsAndIsNeverGivenAway()
    {
        int updates = 0;
        EventManager.instance.RegistEvent<PropUpdateEvent>(_ => updates++);
        proposInfo.GainFreeCount(EPropType.Finger, 1);
        // Setting the count directly must not raise it above the one free use gained. The first
        // use then takes that one, the second pays 200 of the 300 coins, and the third is refused
        // because only 100 are left.
        proposInfo.SetFreeCount(EPropType.Finger, 9);

        for (int use = 0; use < 3; use++)
            UseProp(EPropType.Finger, "cost_finger", null);

        // The default of -1 tells a stored zero from a missing key. The two updates match the two
        // changes of the count, from 0 to 1 and back.
        Assert.Equal((100, 0, 2), (coinInfo.coin, Prefs.GetInt("prop_free_count_1", -1), updates));
        string[] used = ["scr_game use_finger null", "act_rourney_goods cost_finger 1"];
        Assert.Equal(["act_goods cost_finger 1", .. used, "act_gems cost_finger 200", .. used], Services.Analytics());
    }

    [Theory]
    [InlineData(59, 100)]
    [InlineData(60, 200)]
    [InlineData(-1, 200)]
    public void HalfPricePeriodsAddUpAndSurviveARestart(int minutesLater, int price)
    {
        var start = WallClock.Now;
        proposInfo.AddCostHalveTime(EPropType.Finger, 30);
        WallClock.Now = start.AddMinutes(20);
        // The second period is added to the end of the first, so the discount ends at minute 60
        // and not at minute 50. Minute 59 still costs 100, while minute 60 costs the full 200, as
        // does a clock set back to before the start.
        proposInfo.AddCostHalveTime(EPropType.Finger, 30);

        Restart();
        WallClock.Now = start.AddMinutes(minutesLater);

        Assert.Equal((price, 100), (proposInfo.GetCoinCost(EPropType.Finger), proposInfo.GetCoinCost(EPropType.Hint)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheFourthHintOfTheFirstDayIsAMilestoneOnce(bool isFirstDay, int reports)
    {
        timeInfo.isFirstDay = isFirstDay;
        proposInfo.GainFreeCount(EPropType.Hint, 5);

        for (int use = 0; use < 5; use++)
            UseProp(EPropType.Hint, "cost_hint", null);

        // One milestone makes three service calls with this name, so a report on the fifth hint as
        // well would give six.
        Assert.Equal(3 * reports, Services.Calls.Count(call => call.Args.Contains("grt_1r_4hint_1d")));
    }

    [Theory]
    [InlineData("credited twice")]
    [InlineData("credited unpromised")]
    [InlineData("paid without a flight")]
    [InlineData("killed before its credit")]
    [InlineData("expected by an older save")]
    public void CoinsArePaidExactlyOnceWhicheverWayTheyGo(string way)
    {
        // Another giver's, which only a start pays.
        PendingCoins.Promise(5);
        if (way == "expected by an older save")
            coinInfo.coinExpected = 20;
        else if (way != "credited unpromised")
            PendingCoins.Promise(20);

        if (way.StartsWith("credited", StringComparison.Ordinal))
        {
            // The promised argument tells Deliver whether these coins were already entered by
            // Promise. The second Credit on the same object must pay nothing.
            var credit = PendingCoins.Deliver(20, "reward_spin", promised: way == "credited twice");
            credit.Credit();
            credit.Credit();
        }
        else if (way == "paid without a flight")
        {
            PendingCoins.PayNow(20, "reward_spin");
        }

        Seconds(1);
        KillAndRestart();
        // PayLeftovers covers whatever was not credited before the kill. Asking twice in a start,
        // and again in the next start, must add nothing.
        for (int start = 0; start < 2; start++)
        {
            var leftovers = PendingCoins.PayLeftovers();
            leftovers.PayExpected();
            leftovers.PayExpected();
            Restart();
        }

        // Whichever way is taken, the sum is 300 at the start, 5 from the other giver and 20 from
        // this one.
        Assert.Equal((325, 0, 0), (coinInfo.coin, PendingCoins.Promised, coinInfo.coinExpected));
    }

    [Fact]
    public void PendingRewardsArePaidOnceAtTheNextStart()
    {
        expectRewardPool.AddExpectedReward(RewardType.Coin, 50);
        expectRewardPool.AddExpectedReward(RewardType.Leaf, 2);
        expectRewardPool.AddExpectedReward(RewardType.FingerBuff, 30);
        expectRewardPool.AddExpectedReward(RewardType.Hint, 1);
        // Taking 80 from an expected count of 1 must stop at zero, so no hint is paid and no debt
        // remains.
        expectRewardPool.CostExpectedReward(RewardType.Hint, 80);

        // The second round would pay everything again if Clean did not empty the stored pool.
        for (int start = 0; start < 2; start++)
        {
            Restart();
            expectRewardPool.Clean();
        }

        Assert.Equal(350, coinInfo.coin);
        Assert.Equal((2, 0), (proposInfo.GetFreeCount(EPropType.Leaf), proposInfo.GetFreeCount(EPropType.Hint)));
        Assert.Equal(TimeSpan.FromMinutes(30), proposInfo.GetCostHalveTime(EPropType.Finger));
        Assert.Equal(["act_gems null 50"], Services.Analytics());
    }
}
