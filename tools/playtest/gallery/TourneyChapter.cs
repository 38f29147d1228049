/*
 * Follows a tourney through its phases by relaunching the same game on later days and hours. Shoot
 * carries one save from the locked trophy on day 2, through joining and climbing on day 3, to the
 * finish and the reward on day 4, so its steps cannot be reordered. Last and LongTitle then use
 * games of their own for cases that save cannot show.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The tourney's trophy in each phase, its ranking screen with its dialogs, and its reward.</summary>
public sealed class TourneyChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.NewGame().FirstDayOfPlay().LaunchOnDay(2).OpenMap(9);
        game.TapTrophy();
        camera.Shot("Level-tourney-locked", settleSeconds: 0.6);

        game.LaunchOnDay(3).PlaceInTourney(40)
            .OpenMap(9, () => PlayerDataManager.guideInfo.ShowTourneyStartGuide = false);

        // The map offers the trophy's guide as its side menu closes.
        game.Tap("Themes");
        game.Wait(1);
        game.Tap("Themes");
        game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        camera.Shot("Level-tourney-guide", settleSeconds: 1.5);
        game.TapTrophy();
        game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        camera.Shot("Tournament-rules-guide", settleSeconds: 1.5);
        game.Tap("Rules");
        camera.Shot(Const.Dialog.TOURNAMENT_RULES);
        game.Tap("GotIt");
        camera.Shot("Tournament-first", settleSeconds: 4);

        game.Back();
        game.WaitForMap();
        game.PlayLevel(9).Solve();
        game.WaitUntil(() => game.Find("Next") is not null);
        camera.Shot("LevelPass-tourney", settleSeconds: 0.9);
        // The player stood at 40 when the ranking was last opened, so a place of 12 gives the list
        // a climb to play out.
        game.PlaceInTourney(12).Wait(2);
        game.TapTrophy();
        // Three moments of one animation: each settle time runs on from the shot before, so they
        // fall at about 3.4, 4.85 and 10.85 seconds.
        camera.Shot("Tournament-scrolling", settleSeconds: 3.4);
        camera.Shot("Tournament-climbing", settleSeconds: 1.45);
        camera.Shot(Const.Scene.TOURNAMENT, settleSeconds: 6);

        game.Quit();
        // The network is switched off between quitting and launching, so the whole run is offline;
        // the next block switches it back on the same way.
        game.Set("reachability", "none").LaunchOnDay(3, hours: 1).OpenMap(9).TapTrophy();
        camera.Shot("Tournament-offline", settleSeconds: 3);

        game.Quit();
        game.Set("reachability", "wifi").LaunchOnDay(4, hours: 1).OpenMap(9).TapTrophy();
        camera.Shot("Tournament-finished", settleSeconds: 4);

        // Two hours later on the same day the tourney has moved from finished to rewarded.
        game.LaunchOnDay(4, hours: 3).OpenMap(9);
        camera.Shot("Level-tourney-reward");
        game.TapTrophy();
        camera.Shot(Const.Dialog.TOURNAMENT_REWARD);

        Last(camera);
        LongTitle(camera);
    }

    // The longest theme's name beside the trophy's rank and countdown.
    private static void LongTitle(Camera camera)
    {
        var game = camera.NewGame().FirstDayOfPlay().LaunchOnDay(3);
        var theme = Levels.LevelManager.instance.GetThemes()!.MaxBy(theme => theme.Name.Length)!;
        // Nothing needs seeding here, so the callback is empty.
        game.ReturnToMap(theme.levelIndex, () => { }).WaitForMap();
        camera.Shot("Level-tourney-title", settleSeconds: 1.5);
    }

    // A tourney won and left unclaimed until the next one began, and one that won nothing.
    private static void Last(Camera camera)
    {
        var game = camera.NewGame().FirstDayOfPlay().LaunchOnDay(3).PlaceInTourney(4).LaunchOnDay(6).OpenMap(9);
        game.TapTrophy();
        game.WaitForDialog(Const.Dialog.TOURNAMENT_REWARD);
        camera.Shot(Const.Dialog.TOURNAMENT_REWARD + "-last");

        // No place is set on day 3, so this tourney ends without a prize.
        game = camera.NewGame().FirstDayOfPlay().LaunchOnDay(3).LaunchOnDay(4, hours: 3).OpenMap(9);
        game.TapTrophy();
        camera.Shot(Const.Dialog.TOURNAMENT_REWARD + "-none");
    }
}
