/*
 * Runs the offers in the live game: which ones are pushed at home, how they count down in the shop
 * and how they end. Login day and guide state are seeded before launch, and GoHomeAt sets the
 * frontier and reloads the home scene, which is the moment a push can happen. Time is moved by
 * setting the game's clock, so windows of many hours pass at once.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Home;
using Versewheel.Shop.Offers;
using Versewheel.Shop.Packs;

namespace Versewheel.Tests.Shop;

public sealed class OfferPushTests : GameTest
{
    private const string Deal = "Daily Deal";

    [Fact]
    public void NoOfferIsPushedAtHomeBeforeTheThirdLoginDay()
    {
        Game.Returning().Seed((Const.PrefsKey.LOGIN_DAY_COUNT, 2), (Const.PrefsKey.DC_GUIDE, 1)).LaunchToHome();
        GoHomeAt(40);
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void AnOfferIsPushedAtHomeOnceADayCountsDownInTheShopAndLeavesItWhenItEnds()
    {
        Game.Returning().Seed((Const.PrefsKey.LOGIN_DAY_COUNT, 3), (Const.PrefsKey.DC_GUIDE, 1)).LaunchToHome();
        GoHomeAt(40);
        Assert.Equal([Const.Dialog.LIMITED_GIFT], Game.Dialogs);
        // The countdown is matched only to the tens of seconds, so the few seconds that have
        // passed since the offer opened do no harm.
        Assert.True(Game.Shows(Deal) && Game.Shows("23:59:5"));
        Game.Tap("OK");
        GoHomeAt(40);
        Assert.Empty(Game.Dialogs);

        // 21 of the 24 hours are now gone, which is why the shop shows just under three. The later
        // jump of three hours ends the window while the shop is open, and the deal must vanish
        // without a reopening.
        Game.Clock.Now = Game.Clock.Now.AddHours(21);
        Game.LaunchToHome();
        Assert.Empty(Game.Dialogs);

        Game.Tap("Shop");
        Game.WaitForDialog(Const.Dialog.SHOP);
        Game.Wait(1);
        Assert.True(Game.Shows(Deal) && Game.Shows("02:59:"));
        Game.Clock.Now = Game.Clock.Now.AddHours(3);
        Game.Wait(1);
        Assert.False(Game.Shows(Deal));
        Assert.True(Game.Shows("Harvest Gift"));
    }

    [Fact]
    public void ClosingTheShopWithNoOfferDueOffersCoinsForAVideo()
    {
        Game.Returning().LaunchToHome();
        Game.Tap("Shop");
        Game.WaitForDialog(Const.Dialog.SHOP);
        Game.Wait(1);
        Assert.True(Game.Shows("Purchases are not available"));

        // With no offer to push, closing the shop leads to the video dialog instead of straight
        // back home.
        Game.Tap("Close");
        Game.WaitForDialog(Const.Dialog.FREE_COINS);
        Assert.DoesNotContain(Const.Dialog.SHOP, Game.Dialogs);
    }

    [Fact]
    public void AnOfferWhoseWindowEndedClosesItsDialogAsSoonAsItHasOpened()
    {
        Game.Returning().LaunchToHome();
        var special = (IAPGiftBean)IAPManager.instance.GetIAPBean("special_bonus_usd_2_99")!;
        // A start seven hours ago is past this pack's window, as the Expired status below
        // confirms. The dialog must therefore close itself.
        special.showTime = Game.Clock.Now.AddHours(-7);
        OfferPushes.Show(special, special: true);
        Game.Wait(2);
        Assert.Empty(Game.Dialogs);
        Assert.Equal(IAPGiftBean.Status.Expired, special.GetStatus());
    }

    private void GoHomeAt(int level)
    {
        Game.MoveFrontierTo(level);
        var before = HomeController.GetInstance();
        CustomTransition.GoHome(0);
        // The old controller may still be there just after the call, so the wait asks for a
        // different one and for input to be on. The pause after it gives a push time to open.
        Game.WaitUntil(() => HomeController.GetInstance() is { } home && home != before && Game.IsInputOn);
        Game.Wait(2);
    }
}
