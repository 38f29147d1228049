/*
 * Settles a passed main level and then shows its dialog. WillComplete records the pass for any
 * level, while PassFrontier does what may happen only once per level: it resets the counters,
 * stores the next offer and verse puzzle, and logs the result. OpenLevelPassDialog changes the
 * tourney profile only when the level scores.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Goals;
using Versewheel.Play;
using Versewheel.Play.Shared;
using Versewheel.Scenes.Pass;
using Versewheel.Shop.Packs;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Game;

// From the last answer to the level-pass dialog.
public sealed partial class GameController
{
    private const int SpinsForALevel = 2;

    public override void WillComplete()
    {
        base.WillComplete();
        if (isPerfectLevelPass)
            AchievementManager.instance.OnPerfectLevelPassEvent();
        Catalogue.LevelPass(Level);
        // _isLatestLevel was read at load, so it still speaks for the level just passed, even
        // after LevelPass has updated the progress.
        if (_isLatestLevel)
            PassFrontier();
    }

    protected override void OpenLevelPassDialog()
    {
        bool isLevelPlan = ABTestPlanManager.IsQuillmere(), scores = canScore_ && !isLevelPlan;
        Dialogs.Open<LevelPassBaseDialog>(isLevelPlan ? Const.Dialog.LEVEL_PASS2 : Const.Dialog.LEVEL_PASS, dialog =>
        {
            if (scores)
            {
                ProfileManager.instance.Profile.LevelCount++;
                // The score panel belongs to the play screen, so it is raised one above the dialog
                // layer to stay visible while the dialog uses it.
                scorePanel.ChangeCanvasSorting(Const.Canvas.Layer.DIALOG, 1);
            }

            dialog.Init(Level, _envelopeBean, _isLatestLevel, _isLatestEnvelope, scores, scorePanel);
            dialog.OnClose(_ => dictPanel.PlayOut(0, force: false));
        });
    }

    private void PassFrontier()
    {
        var envelope = _envelopeBean!;
        // Compared after LevelPass: a difference means that the unlocked theme is no longer this
        // level's.
        if (Progress.unlockThemeIndex != envelope.themeId)
            PlayerDataManager.statusInfo.autoChangeToGame = true;
        // Names the next level by id, which ShowGiftDialogIfNeed compares with its own level when
        // that one starts.
        if (IAPManager.instance.ShowUnlockAidOffer())
            PlayerDataManager.shopInfo.pushAidOfferLevelId = Level.id + 1;

        LevelPassLog.ExtraWords(Level, PlayerDataManager.extraInfo.GetWords());
        Progress.failCount = 0;
        Progress.propUsedCount = 0;
        PlayerDataManager.extraInfo.ClearWords();
        Progress.spinCount = SpinsForALevel;

        InitDailyTaskManager();
        // The level plan has no verse puzzle; a pending one would open at the next start if the game closed on
        // the pass dialog.
        if (Catalogue.IsLastLevelInEnvelop(Level) && !ABTestPlanManager.IsQuillmere())
        {
            // The words and the level they came from are stored together, as the pending puzzle
            // needs both.
            PlayerDataManager.bibleInfo.SetUncompletedWords(envelope.GetAllBibleWords());
            PlayerDataManager.bibleInfo.uncompletedLevel = (Level.themeId, Level.envelopeId, Level.idInEnvelope);
        }

        // Ready starts this timer only on the frontier, so it is stopped only here.
        LevelPassLog.Finished(Level, PlayerDataManager.levelPassTimeInfo.TimingStop());
        Funnel.Rearm(Analytics.LevelPass.KEY_START_LEVEL, Analytics.LevelPass.KEY_PLAY_LEVEL);
        LevelPassLog.Milestones(Level);
    }

    // The quests begin to listen once they exist.
    private static void InitDailyTaskManager() => DailyTaskManager.instance.Init();
}
