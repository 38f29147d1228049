/*
 * Answers the three events that IDoStart listens for. A chosen level loads the game; an opened
 * envelope slides the menu and entries away and shows its card, and the card's closing brings them
 * back. In the envelope test, closing the first card also starts the game.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Scenes.Map.Items;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map;

// What follows when the player chooses a level, or opens and closes an envelope's card.
public sealed partial class LevelController
{
    private const float FirstLevelDelay = 0.5f;

    /// <summary>
    /// Holds only at level id 0 and until OnCardClose sets ShowEnvelopCardGuide, so the game starts
    /// by itself once.
    /// </summary>
    private static bool IsEnvelopTest() => ABTestPlanManager.IsEnvelopTest()
        && LevelManager.instance.CurrentUnlockLevelBean() is { id: 0 }
        && !PlayerDataManager.guideInfo.ShowEnvelopCardGuide;

    private void OnLevelClick(SelectedLevelClickEvent click)
    {
        if (click.levelBean is { } level)
        {
            PlayerDataManager.levelInfo.Choose(level);
            AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_LEVEL, level.analyId);
        }
        else
        {
            // A click without a level goes back to the list's selected item and restores the
            // stored level before loading.
            levelListPanel.MoveToSelectedIndex();
            PlayerDataManager.levelInfo.RestoreLevelInfo();
        }

        AnalyticsUtil.LogEvent(Words.Game.GetDameScrName(), Words.Level.KEY_SHOW_FROM, Words.Common.LEVEL);
        OnLoadGameScene();
    }

    private void OnEnvelopeClick(SelectedEnvelopeClickEvent click)
    {
        levelListPanel.ScrollEnable(false);
        PlayOut(false, true);
        CloseCardGuideDialog();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SHOW_CARD);
        cardPanel.Show(click.itemView, () => levelListPanel.ScrollEnable(true));
    }

    private void OnCardClose(CardCloseEvent closed)
    {
        PlayIn(false, true);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_CLOSE_PANEL);
        // Forced, because the selected item may still be the envelope whose opening put the daily
        // checks off.
        Check(true);
        if (!IsEnvelopTest())
            return;

        PlayerDataManager.guideInfo.ShowEnvelopCardGuide = true;
        this.Delay(FirstLevelDelay, OnLoadGameScene);
    }
}
