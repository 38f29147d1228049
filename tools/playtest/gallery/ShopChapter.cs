/*
 * Photographs the shop and the gifts and offers that lead to it. Shoot runs four scenarios on
 * separate games. Some dialogs are reached as a player reaches them, by going home or entering a
 * level, while the offers are pushed directly so that chosen ones appear. Each dialog is closed
 * before the next is opened, so no picture shows two.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Playtest.Driving;
using Versewheel.Shop.Offers;
using Versewheel.Shop.Packs;

namespace Versewheel.Playtest.Gallery;

/// <summary>The shop, the offers that are pushed, the free gift and the double gift.</summary>
public sealed class ShopChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Shop(camera);
        Offers(camera);
        FreeGift(camera);
        Christmas(camera);
    }

    // On the third day the daily deal is pushed at home; the shop then lists it first, counting down.
    private static void Shop(Camera camera)
    {
        var game = camera.NewGame().Returning().Seed((Const.PrefsKey.LOGIN_DAY_COUNT, 3)).LaunchToHome();
        game.MoveFrontierTo(40);
        // The frontier moved while home was already showing, so home is entered again to give the
        // daily deal a chance to be pushed.
        CustomTransition.GoHome(0);
        game.WaitForDialog(Const.Dialog.LIMITED_GIFT);
        camera.Shot(Const.Dialog.LIMITED_GIFT);
        game.Tap("OK");
        game.Wait(1);
        game.Tap("Shop");
        game.WaitForDialog(Const.Dialog.SHOP);
        camera.Shot(Const.Dialog.SHOP);
        // Twelve notches of the wheel at the screen's centre bring the list down to the coin
        // packs.
        for (int i = 0; i < 12; i++)
            game.Scroll(Screen.Size / 2, -1);
        camera.Shot(Const.Dialog.SHOP + "-coins");
    }

    private static void Offers(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        game.MoveFrontierTo(60);
        // The special flag picks the dialog: true gives the special offer, false the limited gift,
        // as the shot names below follow.
        OfferPushes.Show(IAPManager.instance.GetIAPBean("special_bonus_usd_2_99")!, special: true);
        camera.Shot(Const.Dialog.SPECIAL_OFFER);
        game.Tap("OK");
        OfferPushes.Show(IAPManager.instance.GetAidOffer()!, special: true);
        camera.Shot(Const.Dialog.SPECIAL_OFFER + "-aid");
        game.Tap("OK");
        OfferPushes.Show(IAPManager.instance.GetIAPBean("gift_harvest_usd_2_99")!, special: false);
        camera.Shot(Const.Dialog.LIMITED_GIFT + "-gift");
        game.Tap("OK");
        game.Tap("Shop");
        game.WaitForDialog(Const.Dialog.SHOP);
        camera.Shot(Const.Dialog.SHOP + "-offers");
    }

    private static void FreeGift(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        // Taking the level from the game's own constant keeps this shot working if the unlock
        // level moves.
        game.MoveFrontierTo(Const.Value.FREE_GIFT_UNLOCK_LEVEL);
        game.SkipTutorials().EnterLevel();
        game.WaitForDialog(Const.Dialog.FREE_GIFT);
        camera.Shot(Const.Dialog.FREE_GIFT);
    }

    private static void Christmas(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        game.OpenMap(5);
        camera.Shot("Level-christmas");
        game.Tap("Christmas");
        game.WaitForDialog(Const.Dialog.CHRISTMAS);
        camera.Shot(Const.Dialog.CHRISTMAS);
    }
}
