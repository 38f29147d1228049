using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The house ads: the banner under play, and the interstitial that follows a passed level.</summary>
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
        game.WaitUntil(() => game.Find("Close") is not null, what: "the interstitial");
        camera.Shot("HouseInterstitial");
        game.Tap("Close");
    }
}
