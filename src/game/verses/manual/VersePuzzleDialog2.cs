/*
 * Runs the manual verse puzzle from its opening to the card's return to the map. The grid calls
 * CheckDragFunc for a dragged tile; a hit reveals the word, which takes it out of both the record
 * and sortWord. When sortWord is empty, VerseComplete turns the card to its picture and the next
 * button appears. That button loads the level screen and plays the card's exit, which closes the
 * dialog. The first-time guide is moved on from the same drop check.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play;
using Versewheel.Play.Guides;
using Versewheel.Verses.Puzzle;
using Versewheel.Verses.Words;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Verses.Manual;

/// <summary>
/// The verse puzzle played by hand: each tile is dragged onto its blank. No screen offers it at present.
/// </summary>
public sealed partial class VersePuzzleDialog2 : PendingVerseDialog
{
    public const string Name = "VersePuzzle2";

    // In world units.
    private const float DropReach = 0.5f;

    private Node nextVerseBtn = null!;
    private Node aniMidPositionTransform = null!;
    private Node aniEndPositionTransform = null!;
    private bool _shouldShowGuide;

    private BibleWordGrid Grid => bibleWordGridPanel.bibleWordGrid;

    public override void InitView()
    {
        base.InitView();
        // Without an envelope there is no verse to play, and OnUpdate closes the dialog to the map
        // once it has opened.
        if (envelopeBean is null)
            return;

        OnOpend(_ =>
        {
            // Goes first because it completes the verse if no word is left to place; the guide
            // then sees IsComplete and does not read the empty sortWord.
            DropWordsWithoutBlank();
            ShowGuideIfNeed();
        });
    }

    /// <summary>Places a word if the world point is on its blank; null otherwise.</summary>
    public DragResult? CheckDragFunc(string bibleWord, Vector2 pointPosition)
    {
        // A placed word has left sortWord, so it cannot be placed or counted twice.
        if (!sortWord.Contains(bibleWord))
            return null;

        HideGuideNote();
        var holder = holderDic[bibleWord];
        // A blank scrolled out of view takes no tile, however near it is. A distance of exactly
        // 0.5 is already a miss.
        if (!IsHolderInViewport(holder) || Vector2.Distance(pointPosition, holder.Node.Position) >= DropReach)
            return null;

        // Counts only the drops that hit. It comes before VerseComplete, which logs the count and
        // resets it to zero.
        PlayerDataManager.levelInfo.currentLevelDragCount++;
        // Must precede Reveal: with the guide open it reads sortWord[0], which is gone once the
        // last word is revealed. It also lowers the lifted verse and lets it scroll again.
        DragLineGuide(isGuide: false);
        Reveal(bibleWord);
        if (sortWord.Count == 0)
            VerseComplete();

        // After the first guided word this points the hand at the next one; after the second, or
        // when no word is left, it closes the guide.
        HideGuide();
        return new DragResult(holder.Node.Position, holder.text);
    }

    public override void OnFlipClick()
    {
        // While the guide is open its hand points at a blank on the verse, so the card must not
        // turn.
        if (_guideDialog is null)
            base.OnFlipClick();
    }

    public void OnNextVerseClick()
    {
        StartLevelScreen();
        effPanel.Active = nextVerseBtn.Active = titlePanelTransform.Node.Active = false;
        LogLeaving();
        GuideLog.PassedOnce(NextVerseGuideStep);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read once and kept, because ShowGuide sets the record's flag as soon as the guide opens.
        _shouldShowGuide = CheckGuide();
    }

    protected override void InitBibleWord()
    {
        (Grid.checkDragFunc, Grid.needEnterAni) = (CheckDragFunc, _shouldShowGuide);
        base.InitBibleWord();
    }

    /// <summary>
    /// Called by VerseComplete. The next button waits for the end of the flip, so the card cannot
    /// leave while it is still turning.
    /// </summary>
    protected override void TurnToPicture() => DoFlipClick(
        onCenter: () =>
        {
            PlayEffect(Const.Resources.EFF_VERSEPUZZLE_SUCCESS_01);
            PlayEffect(Const.Resources.EFF_VERSEPUZZLE_SUCCESS_03);
        },
        onFinish: () =>
        {
            nextVerseBtn.Active = true;
            PlayEffect(Const.Resources.EFF_VERSEPUZZLE_SUCCESS_02);
        });

    private void StartLevelScreen()
    {
        AnalyticsUtil.LogEvent(Analytics.Level.SCR_LEVEL, Analytics.Level.KEY_SHOW_FROM, Analytics.Common.FILLWORD);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_BUTTON);
        // With a play screen the exit is handed over as its callback; with none there is nothing
        // to wait for and the card moves at once.
        if (AGameController.GetInstance() is { } playScreen)
            playScreen.OnLoadLevelScene(isLevelPass: true, null, DoMoveAni);
        else
            DoMoveAni();
    }

    // The card crouches, and hops into its envelope on the map.
    private void DoMoveAni()
    {
        var card = contextTransform;
        // The steps take 0.3, 0.33, 0.4 and 0.1 seconds, 1.13 in all, and the recycle event goes
        // out after 0.63, between the two hops.
        Tween.Sequence(this)
            .Append(bgImage!.TweenAlpha(0, 0.3f).Eased(Ease.InQuad))
            .Join(card.TweenScale(new Vector2(1.09f, 0.89f), 0.3f).Eased(Ease.InQuad))
            .Append(Hop(aniMidPositionTransform, new Vector2(0.466f, 0.52f), 12, 0.33f))
            .Call(() => EventManager.instance.DispatchEvent(new CardRecycleEvent(0)))
            .Append(Hop(aniEndPositionTransform, new Vector2(0.06f, 0.1f), 8, 0.4f))
            .Wait(0.1f)
            .OnComplete(Close);

        // Move, squash and turn run together. The target's centre is read while the sequence is
        // being built, not when the hop begins.
        Timeline Hop(Node to, Vector2 scale, float degrees, float seconds) => Tween.Sequence(this)
            .Append(card.TweenPosition(to.GetCenterPosition(), seconds).Eased(Ease.InQuad))
            .Join(card.TweenScale(scale, seconds).Eased(Ease.InQuad))
            .Join(card.TweenRotation(degrees, seconds).Eased(Ease.InQuad));
    }
}
