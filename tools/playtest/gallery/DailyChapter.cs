/*
 * Photographs the daily puzzle in three separate games, each brought to the home screen by
 * HomeWithDaily with a callback that seeds its records. The callbacks write guide flags and stored
 * totals, which stand in for days of play. From there each section goes on by taps and waits, so
 * the seeded values decide which dialogs it meets.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>
/// The daily puzzle: its button's guide, its screen, the day's dialog, and the collection of its cards.
/// </summary>
public sealed class DailyChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Entry(camera);
        Stars(camera);
        Visit(camera);
    }

    private static void Entry(Camera camera)
    {
        var game = camera.NewGame().HomeWithDaily(() => PlayerDataManager.guideInfo.showDCGuide = false);
        camera.Shot("FirstScene-daily");
        game.EnterDaily();
        game.Word(game.OpenWords[0]);
        camera.Shot(Const.Scene.DAILY_CHALLENGE, settleSeconds: 2);
        // Leaving with one word played is what brings up the dialog for a paused puzzle.
        game.Back();
        game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        camera.Shot(Const.Dialog.DAILY_CHALLENGE + "-paused");
    }

    // One star fills the first card, and two fly on into the second.
    private static void Stars(Camera camera)
    {
        var game = camera.NewGame().HomeWithDaily(() =>
        {
            // The total leaves the first card one star short, so another value would change where
            // the stars land in the shots below.
            Prefs.SetInt("DCMonthTotalStar5", 8);
            PlayerDataManager.guideInfo.showDCCardCollectGuide = false;
        });
        DebugInfo.instance.isDailyChangeDebug = true;
        game.Tap("Daily");
        game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        camera.Shot(Const.Dialog.DAILY_CHALLENGE + "-stars", settleSeconds: 1.5);
        // The waits add up: this shot comes 0.9 seconds after the one before, so a pause put
        // between them would move it to a later moment of the flight.
        camera.Shot(Const.Dialog.DAILY_CHALLENGE + "-card", settleSeconds: 0.9);
        game.WaitForDialog(Const.Dialog.DIALOG_COMMON);
        camera.Shot(Const.Dialog.DAILY_CHALLENGE + "-guide");
        game.Tap("Collection");
        camera.Shot(Const.Dialog.DAILY_CHALLENGE_CARD);
        game.Tap("Card1");
        camera.Shot(Const.Dialog.DAILY_CHALLENGE_CARD_INFO);
    }

    private static void Visit(Camera camera)
    {
        var game = camera.NewGame().HomeWithDaily(() =>
        {
            // Progress goes straight into the prefs, so the dialog opens on a stored result
            // without a word being played here.
            Prefs.SetString(Const.PrefsKey.DC_TODAY_PROGRESS, "5-0-0-2-2026/05/21");
            Prefs.SetInt("DCMonthTotalStar5", 30);
        });
        game.Tap("Daily");
        game.WaitForDialog(Const.Dialog.DAILY_CHALLENGE);
        camera.Shot(Const.Dialog.DAILY_CHALLENGE + "-visit");
    }
}
