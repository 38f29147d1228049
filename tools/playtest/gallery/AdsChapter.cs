using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>
/// The house ads: the banner under play, the interstitial after a level, and the video for free coins.
/// </summary>
public sealed class AdsChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        var third = LevelManager.instance.GetEnvelope(0, 2)!.Levels[1];
        game.PlayLevel(third.id + 1);
        camera.Shot("HouseBanner", settleSeconds: 2);

        game.PlayLevel(Const.Value.INTERSTITIAL_UNLOCK_LEVEL_ID + 2).Solve();
        game.Tap("Next");
        game.WaitUntil(() => game.Find("AdClose") is not null, what: "the interstitial");
        camera.Shot("HouseInterstitial");
        game.Tap("AdClose");

        game = camera.NewGame().Returning().LaunchToHome();
        OpenAfterTheShop(game);
        camera.Shot(Const.Dialog.FREE_COINS);
        game.Tap("Watch");
        camera.Shot("HouseReward", settleSeconds: 2);
        camera.Shot("HouseReward-earned", settleSeconds: 4);
        game.Tap("AdContinue");

        game = camera.NewGame().Set("ads", "no-fill").Returning().LaunchToHome();
        OpenAfterTheShop(game);
        game.Tap("Watch");
        camera.Shot(Const.Dialog.FREE_COINS + "-waiting");
        camera.Shot(Const.Dialog.FREE_COINS + "-failed", settleSeconds: 9);
    }

    // The shop, closed with no offer due, offers coins for a video.
    private static void OpenAfterTheShop(GameDriver game)
    {
        game.Tap("Shop");
        game.WaitForDialog(Const.Dialog.SHOP);
        game.Tap("Close");
        game.WaitForDialog(Const.Dialog.FREE_COINS);
        game.Wait(1);
    }
}
