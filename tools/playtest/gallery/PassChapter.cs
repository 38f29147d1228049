/*
 * Photographs what a player meets after solving a level, along with extra words and the piggy
 * bank. Pass plays a level to its end in a fresh game of the given group, and hands that game back
 * so that Shoot can carry on from the last pass screen to the piggy bank.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Playtest.Driving;
using Versewheel.Shop.Piggy;

namespace Versewheel.Playtest.Gallery;

/// <summary>The end of a level, extra words and the piggy bank.</summary>
public sealed class PassChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        ExtraWords(camera);
        Pass(camera, Const.Dialog.LEVEL_PASS + "-gift", level: 36, group: 100);
        Pass(camera, Const.Dialog.LEVEL_PASS2, level: 6, group: 500);
        var game = Pass(camera, Const.Dialog.LEVEL_PASS, level: 28, group: 100);
        game.Tap("PiggyBank");
        camera.Shot(Const.Dialog.PIGGY_BANK);
        game.Tap("Close");
        // The count is written straight into the manager while the dialog is closed, so opening it
        // again shows the fuller bank.
        PiggyBankManager.instance.coinCount = 720;
        game.Tap("PiggyBank");
        camera.Shot(Const.Dialog.PIGGY_BANK + "-full");
        game.Tap("Claim");
        camera.Shot(Const.Dialog.PIGGY_BANK + "-golden", settleSeconds: 3);
    }

    private static void ExtraWords(Camera camera)
    {
        var game = camera.NewGame().PlayLevel(130);
        string[] words = Shortcuts.LevelNumbered(130).extraWords;
        game.Word(words[0]);
        camera.Shot(Const.Dialog.EXTRA_WORD_GUIDE, settleSeconds: 1.5);
        game.Tap("GotIt");
        // The first word went on the guide, so this enters the second to the seventh, or fewer if
        // the level has fewer.
        foreach (string word in words.Skip(1).Take(6))
            game.Word(word);
        game.Tap("Extra");
        camera.Shot(Const.Dialog.EXTRA);
    }

    private static GameDriver Pass(Camera camera, string shot, int level, int group)
    {
        var game = camera.NewGame().Returning(group).LaunchToHome().PlayLevel(level);
        game.Solve();
        // The Next button is the sign that the pass screen is ready.
        game.WaitUntil(() => game.Find("Next") is not null);
        camera.Shot(shot, settleSeconds: 1.5);
        return game;
    }
}
