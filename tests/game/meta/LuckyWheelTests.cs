/*
 * Covers the lucky wheel from its offer after wrong words, through the video and the spin, to the
 * payment of the prize. OpenWheel and WatchVideo carry a test to the point where the spin has
 * begun; a coin prize is then held in Wallet.PromisedCoins until the coins land or the next start
 * pays them out. Several tests kill the game at different moments to show that a prize is neither
 * lost nor paid twice. Tests that count coins call OnlyCoins before opening the wheel, since its
 * slots are drawn from the pools changed there.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Levels;
using Versewheel.Meta.Wheel;
using Versewheel.Playtest.Driving;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Meta;

public sealed class LuckyWheelTests : PlayTest
{
    private static LevelInfo Progress => PlayerDataManager.levelInfo;

    private static SpinDialog? Wheel => Stage.Find<SpinDialog>();

    private bool ButtonIsIn => Game.Find("Spin") is not null;

    /// <summary>
    /// A newly found word breaks the run: three wrong, CAT and two wrong give no wheel. In the last
    /// row the second CAT was already found and breaks nothing, so four wrong words before it and
    /// one after make five.
    /// </summary>
    [Theory]
    [InlineData(new[] { Wrong, Wrong, Wrong, Wrong }, false)]
    [InlineData(new[] { Wrong, Wrong, Wrong, Wrong, Wrong }, true)]
    [InlineData(new[] { Wrong, Wrong, Wrong, "CAT", Wrong, Wrong }, false)]
    [InlineData(new[] { "CAT", Wrong, Wrong, Wrong, Wrong, "CAT", Wrong }, true)]
    public void TheFifthWrongWordInARowBringsTheWheel(string[] words, bool isIn)
    {
        Play(6);
        Enter(words);
        Game.Wait(1);
        Assert.Equal(isIn, ButtonIsIn);
    }

    [Fact]
    public void AReplayedLevelNeverOffersTheWheel()
    {
        Play(6);
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Replay(6);
        Game.CloseGreetings();
        // Six wrong words are one more than a first play of the level would need.
        Enter(Wrong, Wrong, Wrong, Wrong, Wrong, Wrong);
        Game.Wait(1);
        Assert.False(ButtonIsIn);
    }

    [Fact]
    public void TheDailyPuzzleNeverOffersTheWheel()
    {
        Game.HomeWithDaily().EnterDaily();
        // The wrong word is worked out from the daily puzzle's own level. The logged connect_fail
        // proves that the entries really counted as wrong, so the missing button is not due to
        // lost input.
        string wrong = Game.WrongWord(LevelManager.instance.dcLevelBean!);
        Assert.Contains("connect_fail", Enter(wrong, wrong, wrong, wrong, wrong, wrong));
        Game.Wait(1);
        Assert.False(ButtonIsIn);
    }

    [Fact]
    public void AVideoClosedEarlyGrantsNothingAndUsesNoSpin()
    {
        int coins = Coins;
        OpenWheel();
        Game.Tap("Start");
        Game.Wait(0.5);
        Game.Tap("Close");
        Game.Wait(1);

        // The count of spins left stays at 2, and nothing was promised, since the reward was not
        // earned.
        Assert.Equal((coins, 0, 2), (Coins, Wallet.PromisedCoins, Progress.spinCount));
        Assert.Null(Wheel);
        Assert.True(Game.IsInputOn);

        // The house video takes a second to load again, and the next wrong word offers the wheel once more.
        Game.Wait(1);
        Enter(Wrong);
        Game.Wait(1);
        Assert.True(ButtonIsIn);
    }

    [Fact]
    public void AWatchedVideoPaysOnceWhateverIsPressedAndAKilledSpinPaysItsCoinsAtTheNextStart()
    {
        OnlyCoins();
        int coins = Coins;
        OpenWheel();
        WatchVideo();
        var wheel = Wheel!;
        // With the spin under way a second start, the close button and the back key must all be
        // ignored. The count going from 2 to 1 shows that one spin was used, not two.
        Game.Tap("Start");
        Game.Tap("Close");
        Game.Back();
        Game.Wait(1);
        int promised = Wallet.PromisedCoins;
        Assert.Equal((true, 1), (wheel.Exists(), Progress.spinCount));
        // Slots that OnlyCoins does not set may hold smaller sums, so the prize is given as a
        // range.
        Assert.InRange(promised, 25, 150);

        // The promise is stored before the wheel stops, so the next start can turn it into coins
        // and clear it.
        Game.Kill();
        Game.LaunchToHome();
        Assert.Equal((coins + promised, 0, 1), (Coins, Wallet.PromisedCoins, Progress.spinCount));
    }

    /// <summary>
    /// The rows kill the game one second on in mid spin after another credit of 5, half a second
    /// after the wheel closed with the coins in flight, and three seconds after, when they have
    /// landed.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(0, true, 0.5)]
    [InlineData(0, true, 3)]
    public void AGameKilledInMidSpinWhileTheCoinsFlyOrAfterTheyLandedHasPaidThemOnce(
        int otherCoins, bool spinEnds, double killAfter)
    {
        OnlyCoins();
        int coins = Coins;
        OpenWheel();
        WatchVideo();
        Game.Wait(1);
        int prize = Wallet.PromisedCoins;
        Assert.InRange(prize, 25, 150);

        // Any credit clears the wallet's expected coins, which must therefore not hold the prize.
        PlayerDataManager.coinInfo.GainCoins(otherCoins, "other");
        if (spinEnds)
            Game.WaitUntil(() => Wheel is null, what: "the wheel to close");
        Game.Wait(killAfter);
        // Only the wait of 3 seconds sees the prize among the coins; in the other two rows it is
        // still a promise.
        Assert.Equal(coins + otherCoins + (killAfter > 2 ? prize : 0), Coins);
        Game.Kill();

        Game.LaunchToHome();
        // Whichever moment was hit, the prize is there exactly once and no promise remains to be
        // paid again.
        Assert.Equal((coins + otherCoins + prize, 0), (Coins, Wallet.PromisedCoins));
    }

    [Fact]
    public void AFinishedSpinFliesItsCoinsAndAfterTheSecondTheButtonStaysAway()
    {
        OnlyCoins();
        int coins = Coins;
        // A level starts with two spins, and this loop uses both of them.
        for (int spin = 0; spin < 2; spin++)
        {
            OpenWheel();
            WatchVideo();
            Game.WaitUntil(() => Wheel is null, what: "the wheel to close");
            // Gives the flying coins time to land, so the next round starts with nothing promised.
            Game.Wait(3);
            Assert.False(ButtonIsIn);
        }

        // Two prizes of at least 25 each make 50 the least possible gain.
        Assert.True(Coins >= coins + 50);
        Assert.Equal((0, 0), (Wallet.PromisedCoins, Progress.spinCount));
        // Five wrong words would bring the button if a spin were left.
        Enter(Wrong, Wrong, Wrong, Wrong, Wrong);
        Game.Wait(1);
        Assert.False(ButtonIsIn);
    }

    [Fact]
    public void WithNoVideoAtTheStartPressTheWheelClosesAndNothingIsUsed()
    {
        // The setting is in place before the launch, so the game starts without any video to show.
        Game.Set("ads", "no-fill").Returning().LaunchToHome();
        Play(6);
        // Opened directly, so that the test does not depend on the button being offered while
        // there is no video.
        DialogManager.instance.Open<SpinDialog>(Const.Dialog.SPIN, dialog => dialog.InitSpin(null));
        Game.Wait(1);
        Game.Tap("Start");
        Game.Wait(1);
        Assert.Equal((null, true, 2, 0), (Wheel, Game.IsInputOn, Progress.spinCount, Wallet.PromisedCoins));
    }

    [Theory]
    [InlineData(SpinRewardType.Hint, EPropType.Hint, false, "reward_spin_hint")]
    [InlineData(SpinRewardType.Finger, EPropType.Finger, false, "reward_spin_finger")]
    [InlineData(SpinRewardType.Leaf, EPropType.Leaf, false, "reward_spin_leaf")]
    [InlineData(SpinRewardType.HintBuff, EPropType.Hint, true, "reward_spin_hinthalf")]
    [InlineData(SpinRewardType.FingerBuff, EPropType.Finger, true, "reward_spin_fingerhalf")]
    [InlineData(SpinRewardType.LeafBuff, EPropType.Leaf, true, "reward_spin_leafhalf")]
    public void AnItemPrizeGivesFreeUsesOrHalfPriceMinutesToItsOwnItemOnly(
        SpinRewardType type, EPropType prop, bool halves, string from)
    {
        var props = PlayerDataManager.proposInfo;
        EPropType[] items = [EPropType.Hint, EPropType.Finger, EPropType.Leaf];
        // ToArray fixes the counts before the grant. A lazy sequence would be read afterwards and
        // report a gain of zero.
        var before = items.Select(props.GetFreeCount).ToArray();

        SpinPrize.Grant(new SpinRewardBean(0, type, 3, -1, "icon"));

        var gained = items.Select((item, i) => props.GetFreeCount(item) - before[i]);
        Assert.Equal(items.Select(item => item == prop && !halves ? 3 : 0), gained);
        // The value 3 means free uses for a plain prize but minutes of half price for a buff.
        // Rounding absorbs the moment that may have run off since the grant.
        Assert.Equal(
            items.Select(item => item == prop && halves ? 3.0 : 0),
            items.Select(item => Math.Round(props.GetCostHalveTime(item).TotalMinutes)));
        Assert.Equal(1, Logged("act_goods", from));
    }

    [Fact]
    public void SlotsAreEqualByWhatTheyPayAndEveryOneIsAsLikelyAsAnother()
    {
        var slot = new SpinRewardBean(0, SpinRewardType.Coin, 25, -1, "ui_shop_gold_2");
        // The other index and icon do not matter to equality, while the changed amount in the next
        // check does.
        Assert.Equal(slot, new SpinRewardBean(4, SpinRewardType.Coin, 25, -1, "other"));
        Assert.NotEqual(slot, new SpinRewardBean(0, SpinRewardType.Coin, 30, -1, "ui_shop_gold_2"));
        Assert.Equal("RewardBean:index:0,type:Coin,value:25,iconName:ui_shop_gold_2,probability:-1", slot.ToString());

        // Slots 0, 2 and 4 pay coins, so coin and other slots take turns around the wheel.
        var beans = RewardBeanUtil.RandomSpinRewardBeans();
        Assert.Equal(
            [SpinRewardType.Coin, SpinRewardType.Coin, SpinRewardType.Coin],
            beans.Where((_, i) => i % 2 == 0).Select(bean => bean.type));
        int[] drawn = new int[6];
        for (int i = 0; i < 6000; i++)
            drawn[RewardBeanUtil.RandomRewardIndex(beans)]++;
        // 6000 draws over six slots give about 1000 each with a standard deviation near 29, so a
        // band of 150 either way rarely fails by chance.
        Assert.All(drawn, count => Assert.InRange(count, 850, 1150));
    }

    [Fact]
    public void TheWheelStopsWithinTwentyDegreesOfThePointerAfterThreeTurns()
    {
        // Slot 3 with an offset of -20 gives 3 * 60 - 20 = 160 degrees, and three full turns add
        // 1080, so the whole way is -1240 over 3 seconds.
        var motion = new SpinUI.UniformAcceleratDecelerat(-(SpinUI.GetTargetValue(3, -20) + 1080), 3);
        Assert.Equal(-1240, motion.GetDeceleratS(3), 3);
        // Speed falling evenly to zero covers half of what the starting speed would, so that speed
        // is twice the way divided by the time.
        Assert.Equal(-1240 * 2 / 3f, motion.maxV, 3);
        // At half time three quarters of the way are done: 1240 - 310 = 930 degrees.
        Assert.Equal(-1240 * 0.75f, motion.GetDeceleratS(1.5f), 3);
    }

    [Fact]
    public void EveryAmountReadsUprightBeforeAndWhileTheWheelTurns()
    {
        OpenWheel();
        AmountsAreUpright();
        WatchVideo();
        Game.Wait(1.5);
        // Makes sure the prizes have really turned, as otherwise the second upright check would
        // only repeat the first.
        Assert.NotEqual(0, Wheel!.Node.All<SpinRewardItem>().First().Node.WorldRotation % 360, 1);
        AmountsAreUpright();

        static void AmountsAreUpright() => Assert.All(
            Wheel!.Node.All<SpinRewardItem>(),
            prize => Assert.Equal(0, prize.Node.Find("Amount")!.WorldRotation % 360, 2));
    }

    /// <summary>
    /// Writes into the shared pool arrays in place, so it has to run before the wheel draws its
    /// slots.
    /// </summary>
    private static void OnlyCoins()
    {
        ISpinRewardBean[][] pools = [Const.Value.SPIN_SPIN_REWARD_MIDDLE, Const.Value.SPIN_SPIN_REWARD_ADVANCED];
        foreach (var pool in pools)
        {
            for (int i = 0; i < pool.Length; i++)
                pool[i] = new SpinRewardBean(i, SpinRewardType.Coin, 150, -1, "ui_shop_gold_4");
        }
    }

    /// <summary>
    /// Can be called again in the same level: it enters level 6 only when no level is running and
    /// types wrong words only when the button is not already in. It returns once input is on, so a
    /// tap on Start directly afterwards is accepted.
    /// </summary>
    private void OpenWheel()
    {
        if (Versewheel.Play.AGameController.GetInstance() is null)
            Play(6);
        if (!ButtonIsIn)
            Enter(Wrong, Wrong, Wrong, Wrong, Wrong);

        Game.WaitUntil(() => ButtonIsIn, what: "the wheel's button");
        Game.Tap("Spin");
        Game.WaitUntil(() => Wheel is not null && Game.IsInputOn, what: "the wheel");
    }

    // The house video counts down before it may be closed with its reward.
    private void WatchVideo()
    {
        Game.Tap("Start");
        Game.Wait(5.5);
        Game.Tap("Close");
        // Lets the closed video report back to the wheel before the caller goes on.
        Game.Frames(2);
    }
}
