/*
 * Shows the title at once and moves on to the bar or Next after 0.57 seconds. After a gift it
 * picks the next scene itself: the level scene at the end of a theme, otherwise the game scene at
 * the next envelope's first level.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Play.Score;

namespace Versewheel.Scenes.Pass;

/// <summary>The level plan's pass dialog: no card, no tourney, and no verse puzzle between envelopes.</summary>
public sealed partial class LevelPassDialog2 : LevelPassBaseDialog
{
    protected override void Show(bool isLatestEnvelop, bool canScore, ScorePanel? scorePanel)
    {
        ShowTitle(Ease.OutQuad);
        this.Delay(0.57f, ShowProgressOrNext);
    }

    protected override void LeaveFinishedEnvelope()
    {
        PlayerDataManager.bibleInfo.RemoveAllUncompletedWords();
        LogGoingOn();
        if (AGameController.GetInstance() is not { } controller)
            return;

        // A theme's last envelope has no successor within the theme, so this check is also what
        // lets the other branch assume that idInTheme + 1 exists.
        if (LevelManager.instance.IsLastEnvelopInTheme(Envelope))
        {
            PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan = true;
            controller.OnLoadLevelScene(isLevelPass: true);
        }
        else
        {
            MoveToFirstLevelOf(LevelManager.instance.GetEnvelope(Envelope.themeId, Envelope.idInTheme + 1)!);
            controller.OnLoadGameScene();
        }
    }

    /// <summary>
    /// Indexes and ids are stored side by side and have to move together, before the game scene is
    /// loaded. The level index 0 is the envelope's first level.
    /// </summary>
    private static void MoveToFirstLevelOf(EnvelopeBean envelope)
    {
        var position = PlayerDataManager.levelInfo;
        (position.currentThemeIndex, position.currentEnvelopeIndex, position.currentLevelIndex) =
            (envelope.themeId, envelope.idInTheme, 0);
        (position.currentThemeId, position.currentEnvelopeId) = (envelope.themeId, envelope.id);
    }
}
