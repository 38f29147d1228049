using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Guides;
using Versewheel.Play.Score;
using Versewheel.Verses.Puzzle;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.DlgLevelPass;

namespace Versewheel.Scenes.Pass;

/// <summary>
/// The pass dialog with the envelope's card, which flips to its verse words, and the tourney's entry.
/// </summary>
public sealed partial class LevelPassDialog : LevelPassBaseDialog
{
    private const int VersePuzzleGuideStep = 10;

    private Node contentPanel = null!;
    private Node tourneyHolder = null!;

    protected override void Show(bool isLatestEnvelop, bool canScore, ScorePanel? scorePanel)
    {
        FillCard(isLatestEnvelop);
        PrepareTourney(canScore, scorePanel);
        (contentPanel.Scale, contentPanel.Alpha) = (new Vector2(0.85f), 0);
        Tween.Sequence(this)
            .Insert(0, contentPanel.TweenScale(1, 1))
            .Insert(0, contentPanel.TweenAlpha(1, 1))
            .CallAt(0.63f, () => ShowTitle(Ease.Linear))
            .CallAt(1.2f, ShowProgressOrNext);
    }

    // The puzzle waits for the gift's coins, which would otherwise fly across its title and verse; nothing is to be
    // tapped meanwhile, and the puzzle's opening gives input back.
    protected override void LeaveFinishedEnvelope()
    {
        AnalyticsEvent(Events.KEY_CLICK_BTN_VERSEPUZZLE);
        GuideLog.PassedOnce(VersePuzzleGuideStep);
        EventSystemManager.instance.EventDisable();
        AfterGift(() =>
        {
            EventSystemManager.instance.EventEnable();
            DialogManager.instance.Open<VersePuzzleDialog>(Const.Dialog.VERSE_PUZZLE, puzzle => puzzle.InitView());
        });
    }
}
