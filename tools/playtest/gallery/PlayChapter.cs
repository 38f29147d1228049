/*
 * Photographs the play screen by entering levels and playing real words, items and quests through
 * the driver. Shoot runs four scenarios, each on fresh games, and a scenario starts another game
 * whenever it needs a different level. Shots of passing effects depend on their settle times, so
 * moving a step or a wait changes what they catch.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The play screen with its wheel, items and tutorials.</summary>
public sealed class PlayChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Tutorials(camera);
        Playing(camera);
        Items(camera);
        QuestNotice(camera);
    }

    private static void Tutorials(Camera camera)
    {
        var game = camera.NewGame().PlayLevel(1);
        camera.Shot("ConnectGuide", settleSeconds: 1.2);
        foreach (var (number, dialog) in new[] { (3, "InitialPropGuide"), (20, "FingerGuide"), (45, "LeafGuide") })
        {
            game = camera.NewGame();
            // The special cell is cleared on the level before it is entered, so the screen is
            // built without it.
            game.MoveFrontierTo(number).SpecialCell = 0;
            game.EnterLevel().WaitForDialog(dialog);
            camera.Shot(dialog);
        }
    }

    private static void Playing(Camera camera)
    {
        var game = camera.NewGame().PlayLevel(248, level => level.SpecialCell = 0);
        string miss = game.PlayScreen.crossPanel.levelBean!.Letters;
        // The wheel's own letters, in their stored order, serve as a wrong guess made three times
        // running.
        for (int i = 0; i < 3; i++)
            game.Word(miss);
        camera.Shot("Game-notice", settleSeconds: 1.9);
        game.Word(game.OpenWords[0]);
        camera.Shot("Game-praise", settleSeconds: 0.9);
        game.Word(game.OpenWords[0]);
        game.Wait(1.5);
        // Traces the first four letters of the longest open word and keeps holding, so the shot
        // shows an unfinished drag. The slice needs a word of at least four letters.
        game.Hold(game.PathOf(game.OpenWords.MaxBy(word => word.Length)!)[..4]);
        camera.Shot("Game", settleSeconds: 0.5);
        game.Release();

        // Leaves one word open so that the level does not end: with three open, two are played and
        // the loop stops.
        while (game.OpenWords.Count > 1)
        {
            game.Wait(0.5);
            game.Word(game.OpenWords[0]);
        }

        camera.Shot("Game-combo", settleSeconds: 0.55);
    }

    private static void Items(Camera camera)
    {
        var game = camera.NewGame().PlayLevel(8);
        game.Tap("Finger");
        camera.Shot("FingerHint");

        game = camera.NewGame().PlayLevel(30);
        game.Tap("Leaf");
        camera.Shot("LeafHint");
        game.Tap("GotIt");
        game.Tap("Finger");
        camera.Shot("Finger");
        game.Back();

        var props = PlayerDataManager.proposInfo;
        props.GainFreeCount(EPropType.Leaf, 150);
        props.GainFreeCount(EPropType.Finger, 2);
        props.AddCostHalveTime(EPropType.Hint, 90);
        // The counts were changed directly in the records, so the event tells the screen to catch
        // up.
        EventManager.instance.DispatchEvent(PropUpdateEvent.instance.Set(EPropType.All));
        game.Tap("Leaf");
        camera.Shot("Game-leaf", settleSeconds: 0.75);
    }

    private static void QuestNotice(Camera camera)
    {
        camera.NewGame().PlayLevel(30).AdvanceAQuest();
        camera.Shot("Game-quest-notice", settleSeconds: 0.6);
        camera.NewGame().HomeWithDaily().EnterDaily().AdvanceAQuest();
        camera.Shot(Const.Scene.DAILY_CHALLENGE + "-quest-notice", settleSeconds: 0.6);
    }
}
