/*
 * Chooses what the player sees on entering the first scene. A cold start shows the loading screen
 * and waits for LoadFinishedEvent, whose handler completes the start and then opens the home
 * screen or, on a first login, goes directly to the game. Any later entry shows the home screen at
 * once and destroys the loading screen unused.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney;
using Versewheel.Shell.Loading;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shell.Startup;

/// <summary>Shows the loading screen on a cold start and the home screen ever after, and completes the start.</summary>
public sealed partial class FirstSceneController : Component
{
    /// <summary>
    /// Worked out anew on every read, so Build and OnCreated agree only as long as the scene's
    /// count does not change between them.
    /// </summary>
    private static bool IsColdStart => SceneHelper.instance.GetSceneCount(Const.Scene.FIRST_SCENE) == 0;

    public void GoGame() => ThemeBgManager.instance.LoadScene(PlayerDataManager.levelInfo.currentThemeId, false);

    protected override void OnCreated()
    {
        if (IsColdStart)
        {
            loadingController.Active = true;
            EventManager.instance.RegistEvent<LoadFinishedEvent>(OnLoadFinished);
        }
        else
        {
            homeController.Active = true;
            loadingController.Destroy();
            PlayHomeMusic();
        }

        string from = IsColdStart ? Words.Common.SPLASH : Words.Common.LEVEL;
        AnalyticsUtil.LogEvent(Words.HOME.SCR_HOME, Words.HOME.KEY_SHOW_FROM, from);
    }

    private static void PlayHomeMusic() => MusicManager.instance.Play(Const.AssetBundle.Name.MUSIC_MUSIC_HOME, 1);

    private void OnLoadFinished(LoadFinishedEvent finished)
    {
        PlayerDataManager.statusInfo.loadingFinihed = true;

        var leftovers = PendingCoins.PayLeftovers();
        AchievementManager.instance.LoadConfig();
        TourneyManager.instance.LoadAIInfo();
        if (!LevelManager.instance.IsAllLevelPass())
            NotificationUtil.SetNotification();
        PlayerDataManager.envelopeInfo.ResetEnvelopeIndex();
        PlayHomeMusic();
        // The event is needed once per cold start. A handler left registered would also keep a
        // reference to this controller after its scene is gone.
        EventManager.instance.UnRegistEvent<LoadFinishedEvent>();
        leftovers.PayExpected();
        loadingController.Destroy();

        if (!PlayerDataManager.timeInfo.isFirstLogin)
        {
            homeController.Active = true;
            return;
        }

        // Both values are written before GoGame, because that call starts the scene change.
        if (!ABTestPlanManager.IsEnvelopTest())
        {
            PlayerDataManager.levelInfo.currentEnvelopeId = 0;
            PlayerDataManager.statusInfo.gotoGameSkipLevelDirectly = true;
        }

        GoGame();
    }
}
