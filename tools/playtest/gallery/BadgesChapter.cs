/*
 * Seeds badges straight into two games and photographs the profile and badge dialogs that follow.
 * Each section asks the camera for its own new game, which ends the previous one and fails if that
 * one reported an error. Within a section the taps build on each other, so each shot depends on
 * the screen left by the steps before it.
 */
using GameUtil;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Meta.Badges;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The profile screen with its badges and album, the editor, and the badge pages.</summary>
public sealed class BadgesChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Profile(camera);
        Announcement(camera);
    }

    private static void Profile(Camera camera)
    {
        var game = camera.NewGame();
        // Launches the game too, as a returning player's, so it has to come before the manager
        // calls below.
        game.MoveFrontierTo(30);
        AchievementManager.instance.OpenDialogBeans.Clear();
        game.SetBadge("Seed Sower", 10).SetBadge("Apprentice", 50).SetBadge("Letter Bearer", 3)
            .SetBadge("Word Keeper", 42);
        game.SetBadge("Wayfarer", 1).SetBadge("Scribe", 310);
        foreach (var name in (string[])["Seed Sower", "Letter Bearer"])
        {
            var record = AchievementManager.instance.GetInfo(name);
            (record.IsNew, record.ShowAni) = (false, true);
        }

        ProfileManager.instance.Profile.Named = true;
        game.OpenProfile();
        camera.Shot(Const.Scene.PROFILE, settleSeconds: 1.5);
        game.Tap("Edit");
        game.WaitForDialog(Const.Dialog.PROFILE_EDITOR);
        game.Wait(0.6);
        game.Type("|Ruth");
        game.Tap("Avatar6");
        camera.Shot(Const.Dialog.PROFILE_EDITOR, settleSeconds: 1);
        game.Tap("Confirm");
        camera.Shot(Const.Scene.PROFILE + "-named", settleSeconds: 1);

        game.Tap("Badge3");
        // A shot waits before it saves, so this one catches the reveal 0.15 seconds after the tap,
        // and the next follows 1.5 seconds later.
        camera.Shot(Const.Dialog.ACHIEVEMENT + "-reveal", settleSeconds: 0.15);
        camera.Shot(Const.Dialog.ACHIEVEMENT, settleSeconds: 1.5);
        game.Drag(new Vector2(560, 640), new Vector2(360, 640));
        camera.Shot(Const.Dialog.ACHIEVEMENT + "-unfinished", settleSeconds: 1.5);
        game.Tap("Close");
        camera.Shot(Const.Scene.PROFILE + "-seen", settleSeconds: 1);

        game.Tap("Badge0");
        game.WaitForDialog(Const.Dialog.ACHIEVEMENT);
        game.Wait(1);
        game.Tap("Share");
        game.Wait(0.5);
        // The game writes this picture itself on sharing, hence the pause above: Keep throws if
        // the file can't be decoded.
        camera.Keep(Const.Dialog.ACHIEVEMENT + "-shared", ScreenshotUtil.SCREENSHOT_FILE_PATH);
        game.Tap("Close");
        game.Wait(1);

        game.Tap("CardsTab");
        camera.Shot(Const.Scene.PROFILE + "-album", settleSeconds: 2.5);
    }

    private static void Announcement(Camera camera)
    {
        var game = camera.NewGame();
        game.MoveFrontierTo(12);
        game.SetBadge("Apprentice", 50).SetBadge("Sure Footed", 10);
        // PlayLevel won't do here, because it ends in CloseGreetings, which would close the badge
        // dialog that is awaited next.
        game.SkipTutorials().EnterLevel();
        game.WaitForDialog(Const.Dialog.ACHIEVEMENT);
        camera.Shot(Const.Dialog.ACHIEVEMENT + "-announced", settleSeconds: 1.2);
    }
}
