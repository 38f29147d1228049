/*
 * Drives the piggy bank through the running game and checks its stored count, the player's coins
 * and the logged events. Some tests play and solve a level, so that the pass itself feeds the
 * bank; others set PiggyBankManager.instance, which the tests and the game share, and open
 * PiggyBankDialog directly. A claim first becomes promised coins in the Wallet and reaches the
 * player's total only when the flight lands, so the waits around a claim decide what a test sees.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Shop.Piggy;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop;

public sealed class PiggyBankTests : PlayTest
{
    private static PiggyBankManager Piggy => PiggyBankManager.instance;

    /// <summary>
    /// The rows walk the edges: a pass of level 23 leaves -1 alone, one of level 26 turns -1 into
    /// 260, 710 stops at 720 instead of reaching 730, and a full 720 stays.
    /// </summary>
    [Theory]
    [InlineData(23, -1, -1)]
    [InlineData(26, -1, 260)]
    [InlineData(26, 710, 720)]
    [InlineData(26, 720, 720)]
    public void EachPassFromLevel24AddsTwentyUpToTheCapacity(int level, int before, int after)
    {
        Play(level);
        // Set after the level has started and before it is solved, so the pass is the next thing
        // to change it.
        Piggy.coinCount = before;
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Equal(after, Piggy.coinCount);
    }

    /// <summary>
    /// A claim at 720 pays 720 once, counts one purchase, and leaves the bank at 720 with its shown
    /// capacity doubled to 1440.
    /// </summary>
    [Fact]
    public void ADoubleClickPaysTheFreeClaimOnceAndAfterItTheButtonOnlyCloses()
    {
        Piggy.coinCount = 720;
        int before = Coins;
        DialogManager.instance.Open<PiggyBankDialog>(
            Const.Dialog.PIGGY_BANK, dialog => dialog.Init(null, initFirst: false));
        Game.Wait(1);
        // The point is read once, so the second press lands on the same spot whatever the first
        // has done to the button.
        var claim = Game.Find("Claim")!.Point;
        Game.Tap(claim);
        Game.Tap(claim);
        Game.Wait(4);
        Assert.True(Game.Shows("Close") && Game.Shows("1440"));

        // The button is still found as Claim although it now reads Close. This press must add no
        // coins and no second purchase, only close the dialog.
        Game.Tap("Claim");
        Game.Wait(4);
        Assert.Equal((720, 720, 1, 0), (Coins - before, Piggy.coinCount, Piggy.buyCount, Game.Dialogs.Count));

        // Their labels are empty, which the analytics call sends as "null", as it does every empty label.
        Assert.Equal(
            (1, 1, 1),
            (Logged("dlg_piggybank_free", "show", "null"),
                Logged("dlg_piggybank_buy", "show", "null"),
                Logged("dlg_piggybank_buy", "close", "null")));
    }

    /// <summary>
    /// The two rows fall on either side of the landing: after 1 second the coins are still
    /// promised, after 4 they are in the total.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AGameKilledWhileTheFreeClaimFliesOrAfterItLandedHasPaidItOnce(double killAfter)
    {
        Piggy.coinCount = 720;
        int before = Coins;
        DialogManager.instance.Open<PiggyBankDialog>(
            Const.Dialog.PIGGY_BANK, dialog => dialog.Init(null, initFirst: false));
        Game.Wait(1);
        Game.Tap("Claim");
        Game.Wait(killAfter);
        Assert.Equal(killAfter > 3 ? before + 720 : before, Coins);
        Game.Kill();

        // The next launch settles what was promised. Both rows must end with the same 720 more and
        // nothing left promised, so a claim that had already landed is not paid again.
        Game.LaunchToHome();
        Assert.Equal((before + 720, 720, 1, 0), (Coins, Piggy.coinCount, Piggy.buyCount, Wallet.PromisedCoins));
    }

    [Fact]
    public void TheFreeClaimsCoinsRiseBehindTheTitleUntilTheyAreIn()
    {
        Piggy.coinCount = 720;
        DialogManager.instance.Open<PiggyBankDialog>(
            Const.Dialog.PIGGY_BANK, dialog => dialog.Init(null, initFirst: false));
        Game.Wait(1);
        var ribbon = Stage.Find<PiggyBankDialog>()!.Node.Find($"{DialogFrame.ContentName}/Ribbon")!;
        var title = ribbon.Find("Title")!.Get<Label>()!;

        Game.Tap("Claim");
        int crossings = 0;
        // The condition doubles as a check on each poll until no coins are promised. Survey lists
        // graphics in drawing order, so a lower index lies further back; a title absent from the
        // list has index -1 and fails the check as well.
        Game.WaitUntil(() =>
        {
            var drawn = Survey.Visible<Graphic>();
            var coins = drawn.Where(graphic => graphic.Node.Above<CoinFlyGroup>() is not null).ToList();
            Assert.All(coins, coin => Assert.True(drawn.IndexOf(coin) < drawn.IndexOf(title)));
            crossings += coins.Count(coin => coin.Node.WorldRect.Overlaps(ribbon.WorldRect));
            return Wallet.PromisedCoins == 0;
        });

        // Without this the test could pass with no coin ever near the title, since Assert.All
        // accepts an empty list.
        Assert.True(crossings > 0);
        // Assert.False also fails on null, so the ribbon must still carry its DrawOrder, with the
        // override switched off.
        Assert.False(ribbon.Get<DrawOrder>()?.Overrides);
    }

    [Fact]
    public void ACoinThatCannotStartItsFlightStillLetsThePassDialogGoOn()
    {
        Play(30);
        Game.Solve();
        Game.WaitUntil(() => PassPiggy() is not null);
        var coins = PassPiggy()!.Node.Below<PiggyBankCoinAni>()!.Node;
        // Takes one coin out of the tree before the animation uses it. Next must still appear and
        // the count must still reach 260.
        coins.Find("Right")!.Children[^1].SetParent(null);

        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Equal(260, Piggy.coinCount);
    }

    /// <summary>
    /// Solving level 30 moves the frontier to 31 before the button is pressed, so the event must
    /// carry 31 and not the level just played.
    /// </summary>
    [Fact]
    public void TheButtonTellsOfTheFrontierWhichThePassHasMovedOn()
    {
        Play(30);
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Game.Tap("PiggyBank");
        Game.WaitForDialog(Const.Dialog.PIGGY_BANK);
        Assert.Equal((0, 1), (Logged("click_btn_piggybank_free", "30"), Logged("click_btn_piggybank_free", "31")));
    }

    [Fact]
    public void WithEveryLevelPassedThePiggyOnTheMapOpensAndTellsOfTheCurrentLevel()
    {
        // Theme indexes start at zero, so themeCount is one past the last theme, which is how the
        // state of having passed everything is made.
        Game.HeadForMap(30, () => PlayerDataManager.levelInfo.unlockThemeIndex = LevelManager.instance.themeCount);
        Game.WaitForMap();
        Assert.True(LevelManager.instance.IsAllLevelPass());
        Game.Tap("PiggyBank");
        Game.WaitForDialog(Const.Dialog.PIGGY_BANK);
        Assert.Equal(
            1, Logged("scr_level", "click_btn_piggybank_free", LevelManager.instance.CurrentLevelBean()!.analyId));

        Game.Tap("Close");
        Game.WaitUntil(() => Game.Dialogs.Count == 0 && Game.IsInputOn);
        Game.Tap("PiggyBank");
        Game.WaitForDialog(Const.Dialog.PIGGY_BANK);
    }

    /// <summary>
    /// Searches inactive nodes too and gives null while there is no button, so it can be polled as
    /// the pass dialog builds up.
    /// </summary>
    private static PiggyBankButton? PassPiggy() =>
        Stage.Current.Roots.SelectMany(root => root.All<PiggyBankButton>(includeInactive: true)).FirstOrDefault();

    /// <summary>
    /// Each later row changes the first: another level, one coin short of 1440, or a bank not yet
    /// claimed, whose 720 is not golden.
    /// </summary>
    [Theory]
    [InlineData(27, 1, 1440, true)]
    [InlineData(28, 1, 1440, false)]
    [InlineData(27, 1, 1439, false)]
    [InlineData(27, 0, 720, false)]
    [InlineData(13, 1, 1440, false)]
    public void OnlyAFullGoldenPiggyIsPushedAtAnEnvelopesStartAndOnlyOnce(
        int number, int claims, int coins, bool isPushed)
    {
        (Piggy.buyCount, Piggy.coinCount) = (claims, coins);
        var level = Shortcuts.LevelNumbered(number);
        // The tuple is evaluated from left to right, so a true first call uses up the push and the
        // second call on the same level must be false.
        Assert.Equal((isPushed, false), (Piggy.CanPushPiggyBank(level), Piggy.CanPushPiggyBank(level)));
    }
}
