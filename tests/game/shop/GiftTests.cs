/*
 * Plays the gifts and offers tied to level progress, from the free gift and the piggy bank to the
 * aid offer and the double gift. Start moves the frontier, enters the level and waits for the
 * dialog that the level should raise. Coins are compared with the amount held beforehand, because
 * they reach the wallet only when their flight lands, and analytics counts tell a collected gift
 * from a closed one.
 */
using System.Globalization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Piggy;
using Versewheel.Shop.Store;
using Versewheel.Tests.Play;

namespace Versewheel.Tests.Shop;

public sealed class GiftTests : PlayTest
{
    [Fact]
    public void Level12GivesTheFreeGiftOnceAndTheBackKeyDoesNotTakeItAway()
    {
        int before = Coins;
        Start(Const.Value.FREE_GIFT_UNLOCK_LEVEL, Const.Dialog.FREE_GIFT);
        Game.Back();
        Game.Wait(1);
        Assert.Equal([Const.Dialog.FREE_GIFT], Game.Dialogs);

        // The point is kept because the second tap must hit the same spot whether or not the
        // button can still be found. Two taps still pay 720 once and log one click.
        var collect = Game.Find("Collect")!.Point;
        Game.Tap(collect);
        Game.Tap(collect);
        Game.Wait(3);
        Assert.Equal((720, 1), (Coins - before, Logged("click_btn_collectgift")));

        Game.EnterLevel();
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void TheCloseButtonPaysTheFreeGiftToo()
    {
        int before = Coins;
        Start(Const.Value.FREE_GIFT_UNLOCK_LEVEL, Const.Dialog.FREE_GIFT);
        Game.Tap("Close");
        Game.Wait(3);
        // Closing pays the same 720 but must not be logged as a click on the collect button.
        Assert.Equal((720, 0), (Coins - before, Logged("click_btn_collectgift")));
    }

    /// <summary>
    /// The kill falls before any tap, one second after it with the coins still flying, or four
    /// seconds after it with the coins landed.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 4)]
    public void AGameKilledAfterTheGiftWasOfferedPaysItOnceWhetherItsCoinsHadFlownOrNot(
        bool collects, double thenSeconds)
    {
        int before = Coins;
        Start(Const.Value.FREE_GIFT_UNLOCK_LEVEL, Const.Dialog.FREE_GIFT);
        if (collects)
            Game.Tap("Collect");
        Game.Wait(thenSeconds);
        // Only the four-second case has been paid by now. The relaunch must bring all three to the
        // same sum, so it pays the first two and adds nothing to the third.
        Assert.Equal(thenSeconds > 3 ? before + 720 : before, Coins);
        Game.Kill();

        Game.LaunchToHome();
        Assert.Equal((before + 720, 0, true), (Coins, Wallet.PromisedCoins, PlayerDataManager.guideInfo.showFreeGift));
    }

    [Fact]
    public void Level24IntroducesThePiggyWith240Coins()
    {
        Start(Const.Value.PIGGY_BANK_UNLOCK_LEVEL, Const.Dialog.PIGGY_BANK);
        Game.Wait(3);
        Assert.True(PiggyBankManager.instance.coinCount == 240 && Game.Shows("240"));
    }

    [Fact]
    public void TheAidOfferArmedByAHardPassIsPushedWhenTheNextLevelStarts()
    {
        PlayerDataManager.adInfo.isRemoveAds = true;
        ((IAPGiftBean)IAPManager.instance.GetIAPBean("starter_kit_usd_1_99")!).OnShow();
        Play(40);
        // Twelve failures make the coming win a hard pass. Winning only stores level 40 as the one
        // that armed the offer; the dialog itself waits for the next level.
        PlayerDataManager.levelInfo.failCount = 12;
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        Assert.Equal(40, PlayerDataManager.shopInfo.pushAidOfferLevelId);

        Game.Tap("Next");
        // The condition also acts: on each poll it backs out of an achievement dialog, but only
        // while input is on, since that dialog would otherwise hold up the offer.
        Game.WaitUntil(() =>
        {
            // New badges are announced before any offer.
            if (Game.Dialogs.Contains(Const.Dialog.ACHIEVEMENT) && Game.IsInputOn)
                Game.Back();
            return Game.Dialogs.Contains(Const.Dialog.SPECIAL_OFFER);
        });
        Assert.True(Game.Shows("Helping Hand"));
    }

    [Fact]
    public void TheDoubleGiftPromisesOnlyWhatTheShopItOpensShowsItsBundlesHolding()
    {
        Game.OpenMap(5);
        Game.Tap("Christmas");
        Game.WaitForDialog(Const.Dialog.CHRISTMAS);
        Game.Wait(1);
        string promise = Localization.Text("dlg_double_gift_hint");
        Assert.True(Game.Shows(promise));

        Game.Tap("Confirm");
        Game.WaitForDialog(Const.Dialog.SHOP);
        Game.Wait(1);
        var bundles = Game.Stage.Roots
            .SelectMany(root => root.All<ShopBundleItem>())
            .Where(row => row.Node.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(bundles);
        Assert.All(bundles, row =>
        {
            string[] shown =
                [.. row.Node.All<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text)];
            // The pattern binds the pack only if it holds both coins and hints, so a bundle
            // lacking either fails. Coins are looked up with thousands separators, so 1200 must
            // appear as "1,200"; hints are plain digits.
            Assert.True(row.iapBean is { coin: > 0, hintFreeCount: > 0 } pack
                && shown.Contains(pack.coin.ToString("N0", CultureInfo.InvariantCulture))
                && shown.Contains($"{pack.hintFreeCount}"));
        });

        // The shop shows the catalogue's own amounts, so nothing may be promised twice over.
        Assert.DoesNotMatch(@"(?i)\b(twice|double|2×)", promise);
        Assert.Equal(1, Logged("dlg_shop", "show_from", "doublegift"));
    }

    private void Start(int number, string dialog)
    {
        // The frontier has to be moved before entering, because the level entered decides which
        // dialog appears.
        Game.MoveFrontierTo(number);
        Game.SkipTutorials().EnterLevel();
        Game.WaitForDialog(dialog);
        Game.Wait(1);
    }
}
