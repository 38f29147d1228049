/*
 * Follows one spin of the lucky wheel in a single game, from the button on the play screen to the
 * prize back in the level.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The lucky wheel, from its button through the video to its prize.</summary>
public sealed class WheelChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.NewGame().PlayLevel(40);
        game.CallTheWheel(Shortcuts.LevelNumbered(40));
        camera.Shot("Game-spin", settleSeconds: 0.8);
        game.Tap("Spin");
        camera.Shot(Const.Dialog.SPIN, settleSeconds: 1);
        game.Tap("Start");
        // Lets the video run before it is closed; the wheel's spin is then timed from that tap.
        game.Wait(5.5);
        game.Tap("Close");
        camera.Shot(Const.Dialog.SPIN + "-spinning", settleSeconds: 1.6);
        camera.Shot(Const.Dialog.SPIN + "-stopped", settleSeconds: 2.2);
        camera.Shot("Game-spun", settleSeconds: 2.5);
    }
}
