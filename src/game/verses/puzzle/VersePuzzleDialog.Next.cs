/*
 * Carries the player on from a finished card. OnNextVerseClick goes one of three ways: to the map
 * through Finally, back to the running play screen at the end of a theme, or into DoMoveAni, which
 * slides in the next envelope's introduction. When that timeline ends, DoNextVersePanelFadeAnim
 * stores the new level position and loads the game scene with Close as a callback. The panels and
 * labels come from Build, so it must have run first.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Play;
using Versewheel.Play.Guides;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Puzzle;

// The ways on from a completed card: the next envelope's introduction, or the map.
public sealed partial class VersePuzzleDialog
{
    private const float SlideSeconds = 0.47f;
    private const float SlideDistance = 1000;
    private const float TextSeconds = 0.37f;

    private Node aniAreaTransform = null!;
    private Node curVersePanel = null!;
    private Node nextVersePanel = null!;
    private Image nextEnvelopeImg = null!;
    private Label levelTextLabel = null!;
    private Label descTextLabel = null!;
    private Label provenanceTextLabel = null!;

    public void OnNextVerseClick()
    {
        var levels = LevelManager.instance;
        var playScreen = AGameController.GetInstance();
        bool endsTheme = levels.IsLastEnvelopInTheme(envelopeBean);
        // Without a play screen a finished theme goes to the map too. This returns before
        // LogLeaving, because Finally logs the leaving itself.
        if (levels.IsAllLevelPass() || (endsTheme && playScreen is null))
        {
            Finally();
            return;
        }

        LogLeaving();
        Record.uncompletedLevel = (-1, -1, -1);
        // Hiding the button panel also keeps a second click from starting the slide again.
        effPanel.Active = bottomBtnPanel.Active = titlePanelTransform.Node.Active = false;
        GuideLog.PassedOnce(NextVerseGuideStep);
        if (!endsTheme)
        {
            DoMoveAni(levels.GetEnvelope(envelopeBean!.themeId, envelopeBean.idInTheme + 1)!);
            return;
        }

        PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan = true;
        // Not null here: the end of a theme without a play screen has already returned above.
        playScreen!.OnLoadLevelScene(isLevelPass: true);
        Close();
    }

    /// <summary>The way out when no envelope follows: the map.</summary>
    public void Finally()
    {
        LogLeaving();
        Record.uncompletedLevel = (-1, -1, -1);
        CloseToMap();
    }

    /// <summary>
    /// Undoes what Line sets up, from clear and 1.4 times the size to opaque and scale 1.
    /// </summary>
    private static Tween Appear(Label label) => Tween.Sequence(label)
        .Append(label.TweenAlpha(1, TextSeconds))
        .Join(label.Node.TweenScale(1, TextSeconds));

    private static void ScrollBackdrop() =>
        EventManager.instance.DispatchEvent(LevelScrollChangeEvent.instance.OffsetLevel(2));

    private void DoMoveAni(EnvelopeBean next)
    {
        // With a level id of 11 and 4 levels in the next envelope, lastPassed is 12 and the label
        // gets 13 and 16. This counts on the next envelope's levels following straight on.
        int lastPassed = levelBean!.id + 1;
        nextEnvelopeImg.Sprite = CardManager.instance.GetSprite(next);
        levelTextLabel.Text = Localization.Text(
            Const.TextKey.DLG_VERSE_PUZZLE_ENVELOPE_LEVEL, lastPassed + 1, lastPassed + next.levelCount);
        provenanceTextLabel.Text = next.Source;
        nextVersePanel.Active = true;

        float x = curVersePanel.AnchoredPosition.X;
        // The old card leaves from 0.8 to 1.27 s and the new one arrives from 0.83 to 1.3 s, so
        // they move nearly together. The last label is in place at 2.57 s, which leaves 0.7 s to
        // read it before the fade at 3.27 s.
        Tween.Sequence(this)
            .Insert(0, aniAreaTransform.TweenScale(0.9f, 0.4f).Eased(Ease.OutCubic))
            .Insert(0.8f, curVersePanel.TweenAlpha(0, SlideSeconds))
            .Insert(0.8f, curVersePanel.TweenAnchoredPositionX(x - SlideDistance, SlideSeconds).Eased(Ease.OutCubic))
            .Insert(0.83f, nextVersePanel.TweenAnchoredPositionX(x, SlideSeconds)
                .Eased(Ease.OutSine)
                .OnStart(ScrollBackdrop))
            .Insert(1.43f, Appear(levelTextLabel))
            .Insert(1.83f, Appear(descTextLabel))
            .Insert(2.2f, Appear(provenanceTextLabel))
            .CallAt(3.27f, () => DoNextVersePanelFadeAnim(next));
    }

    private void DoNextVersePanelFadeAnim(EnvelopeBean nextEnvelopeBean)
    {
        nextVersePanel.TweenAlpha(0, 0.57f);
        // An envelope with no levels would throw here. The position is written before LoadScene,
        // so it already points to this first level when the load begins.
        var first = nextEnvelopeBean.Levels[0];
        var position = PlayerDataManager.levelInfo;
        (position.currentThemeIndex, position.currentEnvelopeIndex, position.currentLevelIndex) =
            (first.themeId, first.envelopeId, first.idInEnvelope);
        (position.currentThemeId, position.currentEnvelopeId) = (first.themeId, nextEnvelopeBean.id);
        AnalyticsUtil.LogEvent(
            Const.Analytics.Level.SCR_LEVEL, Const.Analytics.Level.KEY_CLICK_BTN_LEVEL, first.analyId);
        SceneHelper.instance.LoadScene(Const.Scene.GAME, 0.5f, null, Close);
    }
}
