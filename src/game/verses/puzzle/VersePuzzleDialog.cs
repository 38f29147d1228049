/*
 * Fills the verse without the player's help, then dresses up the finished card. A short delay
 * after opening, OnUpdate starts sending off tiles through AutoDragWord, and scrolls when no
 * waiting blank is in view. A landed tile reveals its word through Fill, and OnTileGone calls
 * VerseComplete once no tile is under way and sortWord is empty. TurnToPicture flips the card and
 * passes on Stamp, which stamps it and brings up the buttons.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Hooks;
using Versewheel.Levels;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Verses.Puzzle;

/// <summary>
/// An envelope's reward: its words fly into the verse by themselves, and the card turns over and is stamped.
/// </summary>
public sealed partial class VersePuzzleDialog : PendingVerseDialog
{
    /// <summary>
    /// Shorter than a tile's 0.6 s flight, so a tile can set off while the one before it is still
    /// in the air.
    /// </summary>
    private const float DRAG_INTERVAL = 0.5f;
    private const float _dragDuration = 0.6f;
    private const float ScrollSeconds = 0.2f;

    private Node bottomBtnPanel = null!;
    private Label nextTextLabel = null!;
    private bool _isAutoDragWord;
    private float _lastDragTime;
    /// <summary>
    /// Goes up as a tile sets out and down when it has faded, or at once if the word has no tile.
    /// </summary>
    private int _tilesUnderWay;
    private bool _cardRecorded;
    private Tween? _scrolling;

    public override void InitView()
    {
        base.InitView();
        bool isLast = LevelManager.instance.IsLastLevel(levelBean);
        nextTextLabel.Text =
            Localization.Text(isLast ? Const.TextKey.COMMON_CLOSE : Const.TextKey.DLG_VERSE_NEXT_VERSE);
    }

    public void OnShareClick()
    {
        AnalyticsEvent(Const.Analytics.FillWord.KEY_CLICK_BTN_SHARE);
        CardSharing.Share(contextTransform, envelopeBean!.cardName);
    }

    /// <summary>The first blank in view that no tile has set out for.</summary>
    public VersePuzzlePlaceHolder? GetVisibilityHolder() => WaitingHolders().FirstOrDefault(IsHolderInViewport);

    protected override void OnCreated()
    {
        base.OnCreated();

        // A tile flies to where its blank was when it set out, so the text must hold still.
        versePuzzleContent.Scroll.CanScroll = false;
        if (envelopeBean is not null)
            OnOpend(_ => OnOpenDialog());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isAutoDragWord || _scrolling is { IsAlive: true } || Time.Real - _lastDragTime < DRAG_INTERVAL)
            return;

        // Blanks in view go first. If the waiting ones are all out of view, the scroll holds off
        // until the tiles under way have faded, because their targets were fixed when they set
        // out.
        if (GetVisibilityHolder() is { } visible)
            AutoDragWord(visible);
        else if (WaitingHolders().FirstOrDefault() is not { } next)
            _isAutoDragWord = false;
        else if (_tilesUnderWay == 0)
            ScrollView(next);
    }

    protected override void InitEffectScale()
    {
        base.InitEffectScale();
        effPanel.Scale *= new Vector2(EnvelopCardSize.instance.sizeRatio, 1);
    }

    protected override void TurnToPicture()
    {
        // Does nothing if Fill has already recorded the card; it covers a turn that comes without
        // that.
        RecordCard();
        DoFlipClick(() => PlayEffect(Const.Resources.EFF_VERSEPUZZLE_SUCCESS_03), Stamp);
    }

    private void OnOpenDialog() => this.Delay(_dragDuration, () =>
    {
        // Both steps share one callback, so no OnUpdate can look up the pending words in holderDic
        // between them.
        _isAutoDragWord = true;
        DropWordsWithoutBlank();
    });

    /// <summary>
    /// AutoDragWord switches a blank off as its tile sets out, so it drops out of this list at
    /// once, while its word stays in sortWord until Fill. That keeps two tiles from heading for one
    /// blank.
    /// </summary>
    private IEnumerable<VersePuzzlePlaceHolder> WaitingHolders() =>
        sortWord.Select(word => holderDic[word]).Where(holder => holder.IsEnable() && holder.IsActiveAndEnabled);

    private void ScrollView(VersePuzzlePlaceHolder next)
    {
        var scroll = versePuzzleContent.Scroll;
        _scrolling = Tween.Value(
            this, scroll.Offset, versePuzzleContent.OffsetFor(next), ScrollSeconds, offset => scroll.Offset = offset);
    }

    private void AutoDragWord(VersePuzzlePlaceHolder placeHolder)
    {
        (_lastDragTime, placeHolder.Enabled) = (Time.Real, false);
        string word = sortWord.First(candidate => holderDic[candidate] == placeHolder);
        _tilesUnderWay++;
        if (bibleWordGridPanel.bibleWordGrid.GetDragItemView(placeHolder.text) is not { } tile)
        {
            Fill(word);
            OnTileGone();
            return;
        }

        var target = placeHolder.Node.Position;
        tile.Node.FirstSibling();
        tile.FlyTo(target, _dragDuration, () =>
        {
            // The word is revealed before the tile fades, so it shows through as the tile melts.
            Fill(word);
            tile.DragComplete(target, BibleWordDragItemView.FadeSeconds, OnTileGone);
        });
    }

    private void Fill(string word)
    {
        // Must come before the count is read, since the test relies on the revealed word having
        // left sortWord.
        Reveal(word);
        if (sortWord.Count == 0)
            RecordCard();
    }

    // With no word pending the puzzle never opens again, so the card is dated and counted in the step that places its
    // last word, in one save, and not only when the last tile has faded and the card turns.
    private void RecordCard()
    {
        if (_cardRecorded)
            return;

        _cardRecorded = true;
        CardStamp.SaveToday(envelopeBean!.analyId);
        FloorHooks.AchievementReports.Get().OnCardEvent();
        EventManager.instance.DispatchEvent(DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_CARD, "", 1));
        Prefs.Save();
    }

    private void OnTileGone()
    {
        // The decrement stands first so that it happens even while words are left. With two last
        // tiles, going from 2 to 1 waits and going from 1 to 0 finishes; a count of 0 with words
        // still pending, as before a scroll, does not.
        if (--_tilesUnderWay == 0 && sortWord.Count == 0)
            VerseComplete();
    }

    private void Stamp()
    {
        bottomBtnPanel.Active = versePuzzleContent.Scroll.CanScroll = true;
        bottomBtnPanel.TweenAlpha(0, 0.4f).From();
        PlayEffect(Const.Resources.EFF_VERSEPUZZLE_SUCCESS_02);
        envelopCardImg.PlayStampAni(envelopeBean!.analyId, null);

        // The card gives under the stamp.
        var scale = curVersePanel.Scale;
        // Every step is a multiple of the scale read beforehand, so the card ends at its own size:
        // from 1 to 1.01, to 0.99 and back to 1, in 0.47 s with the wait.
        Tween.Sequence(this)
            .Wait(0.13f)
            .Append(curVersePanel.TweenScale(scale * 1.01f, 0.07f).Eased(Ease.Linear))
            .Append(curVersePanel.TweenScale(scale * 0.99f, 0.1f).Eased(Ease.Linear))
            .Append(curVersePanel.TweenScale(scale, 0.17f).Eased(Ease.Linear));
    }
}
