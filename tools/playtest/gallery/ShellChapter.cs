/*
 * Photographs the screens around play: the first launch, home and its settings, the testers'
 * dialog, and the download screens. Each scenario starts from fresh games, with seeds and switches
 * set before the launch that reads them. Dialogs that play would not readily bring up are opened
 * directly through the dialog manager.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels.Backdrop;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Download;

namespace Versewheel.Playtest.Gallery;

/// <summary>The start of the game, its home screen, the testers' dialog and the downloads.</summary>
public sealed class ShellChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Start(camera);
        Testing(camera);
        Downloads(camera);
    }

    private static void Start(Camera camera)
    {
        var game = camera.NewGame().Launch();
        camera.Shot("UserAgreement");
        game.Tap("Accept");
        camera.Shot("FirstScene-loading", settleSeconds: 0.3);

        game = camera.NewGame().Returning()
            .Seed((Const.PrefsKey.UNLOCK_THEME_INDEX, 2), (Const.PrefsKey.DC_GUIDE, 1))
            .LaunchToHome();
        camera.Shot("FirstScene");
        // The coins are tied to the Play button's node, and the shot catches them in flight; the
        // wait after it lets them land before Setting is tapped.
        var flight = CoinButton.FlyInfo.Instance(200, "", game.Find("Play")?.Component.Node);
        CoinFlights.Fly(flight, promised: false);
        camera.Shot("FirstScene-coins", settleSeconds: 1.55);
        game.Wait(1.5);
        game.Tap("Setting");
        game.WaitForDialog(Const.Dialog.SETTING);
        camera.Shot(Const.Dialog.SETTING);

        // The same dialog is shot again from the map, under a name of its own.
        game = camera.NewGame().OpenMap(20);
        game.Tap("Setting");
        game.WaitForDialog(Const.Dialog.SETTING);
        camera.Shot(Const.Dialog.SETTING + "-map");
    }

    private static void Testing(Camera camera)
    {
        var game = camera.NewGame().Returning().Set("debug", true).Launch();
        camera.Shot("Debug-loading");
        game.Tap("Close");
        game.Tap("Debug");
        camera.Shot("Debug");
    }

    private static void Downloads(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        DialogManager.instance.Open<DownloadTipsDialog>(
            Const.Dialog.DOWN_TIPS, tips => tips.SetTipsKey("dlg_download_card"));
        camera.Shot("DownTips");
        game.Tap("Later");

        // With no server configured, the download fails a second after it starts.
        SceneHelper.instance.LoadScene(Const.Scene.DOWNLOAD, 0);
        game.WaitUntil(() => DownloadController.GetInstance() is not null);
        // Progress is fed by hand: 3.4 of 8.1 million is about 0.42, so the fraction agrees with
        // the amounts. The 0.8 seconds of settling must stay under the one second before the
        // failure, or the error would cover the picture.
        DownloadController.GetInstance()!.OnUpdateProgress(3_400_000, 8_100_000, 0.42f);
        camera.Shot("Download", settleSeconds: 0.8);
        game.WaitForDialog(Const.Dialog.DOWN_ERROR);
        camera.Shot("DownError");
        game.Tap("Skip");

        // Skip leads back to the first scene, and the loading dialog is opened only once that
        // scene is there.
        game.WaitForScene(Const.Scene.FIRST_SCENE);
        DialogManager.instance.Open<LoadingDialog>(Const.Dialog.LOADING, _ => { });
        camera.Shot("Loading", settleSeconds: 1.5);
    }
}
