/*
 * Drives the level map into each state worth a picture and photographs it. Shoot runs three
 * scenarios in turn; each asks the camera for new games, so nothing set up in one scenario is
 * needed by the next. Within a scenario the order matters, because each shot shows what the taps
 * and waits before it left on screen.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map;

namespace Versewheel.Playtest.Gallery;

/// <summary>The level map with its items, its theme list and its guides.</summary>
public sealed class MapChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Browsing(camera);
        NextTheme(camera);
        Guides(camera);
    }

    private static void Browsing(Camera camera)
    {
        var game = camera.NewGame().OpenMap(68);
        camera.Shot("Level");
        game.WheelTo("Envelope10", -1);
        camera.Shot("Level-envelope");
        game.Tap("Themes");
        camera.Shot("Level-themes");

        game = camera.NewGame().OpenMap(12).WheelTo("PortalOn", 1);
        game.Tap("PortalOn");
        camera.Shot("Level-locked");

        camera.NewGame().OpenMap(326);
        camera.Shot("Level-night", settleSeconds: 3);
    }

    private static void NextTheme(Camera camera)
    {
        // Back on the first theme's map from its last level, which has opened the second theme.
        var game = camera.NewGame().ReturnToMap(13, () =>
        {
            (PlayerDataManager.levelInfo.unlockEnvelopeId, PlayerDataManager.levelInfo.currentThemeId) = (2, 0);
            PlayerDataManager.statusInfo.autoChangeToGame = true;
        });
        // These waits hold on the map's state rather than on time, so the settle times count from
        // a known moment.
        game.WaitUntil(() => game.SelectedItem == "PortalOn");
        camera.Shot("Level-unlocking", settleSeconds: 2);
        camera.Shot("Level-portal", settleSeconds: 0.7);
        // The record was set to theme 0, so id 1 means the map has moved on. A missing controller
        // or theme compares as unequal and keeps the wait going.
        game.WaitUntil(() => LevelController.GetInstance()?.ShownTheme?.id == 1);
        camera.Shot("Level-title", settleSeconds: 2.4);
    }

    private static void Guides(Camera camera)
    {
        var game = camera.NewGame().HeadForMap(1, () =>
        {
            PlayerDataManager.levelInfo.unlockEnvelopeId = -1;
            // False stands for a guide not seen yet, which is why its dialog is awaited next.
            PlayerDataManager.guideInfo.showLevelDoveGuide = false;
            PlayerDataManager.guideInfo.showLevelCardGuideCount = 0;
        });
        game.WaitForDialog(Const.Dialog.LEVEL_DOVE_GUIDE);
        camera.Shot("LevelDoveGuide", settleSeconds: 1.35);
    }
}
