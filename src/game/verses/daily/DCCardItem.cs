/*
 * Shows a DCCardBean as either progress or picture, depending on whether its stars are full.
 * InitCardBean must come first, since the other methods do nothing visible without a card. While
 * stars land, DCCardMonthCollect raises the bean's count and calls UpdateCardStatus, then starts
 * PlayCardAni once the card is full. The bean is shared with the month, so the slot redraws from
 * it and keeps no count of its own.
 */
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.DailyPuzzleHome;

namespace Versewheel.Verses.Daily;

/// <summary>One card slot of the day's dialog: its progress and reward until it is full, then its picture.</summary>
public sealed partial class DCCardItem : Component
{
    private const float BarSeconds = 0.2f;

    private DCCardBean? _dcCardBean;
    private Node? _cardEntryTransform;
    /// <summary>
    /// Taken once in InitCardBean, so IsFilledHere can tell a card filled since then from one that
    /// was already full.
    /// </summary>
    private bool _fullAtStart;

    public DCCardBean? Card => _dcCardBean;

    /// <summary>The card was filled after this slot was set up.</summary>
    public bool IsFilledHere => _dcCardBean is { IsFull: true } && !_fullAtStart;

    /// <summary>Its completion has paid the card's coins.</summary>
    public bool rewardPaid { get; private set; }

    /// <summary>Where a star flying to this card lands.</summary>
    public Vector2 StarTarget => starImageTransform.GetCenterPosition();

    public void InitCardBean(DCCardBean card, Node? cardEntryTransform)
    {
        (_dcCardBean, _cardEntryTransform, _fullAtStart, rewardPaid) = (card, cardEntryTransform, card.IsFull, false);
        Node.Active = true;
        // Without animation, so a card that is already full shows its picture at once.
        UpdateCardStatus(false);
    }

    /// <summary>
    /// With ani true, a card that has become full loses its reward and bar but keeps its picture
    /// hidden, because PlayCardAni reveals it.
    /// </summary>
    public void UpdateCardStatus(bool ani)
    {
        if (_dcCardBean is not { } card)
            return;

        nameText.Text = card.title;
        if (!card.IsFull)
        {
            SetCardProgress();
            return;
        }

        rewardTransform.Inactive();
        progressTransform.Inactive();
        // Both images get the sprite now, so the flying copy is ready before the animation begins.
        cardImage.Sprite = cardImage2.Sprite = DCManager.instance.GetSprite(card.month, card.name);
        cardImage.Node.Parent!.Active = !ani;
    }

    public void SetCardProgress()
    {
        if (_dcCardBean is not { } card)
            return;

        // The picture's parent is its window; hiding that hides frame and picture together.
        cardImage.Node.Parent!.Active = false;
        rewardTransform.Active();
        rewardText.Text = $"{card.reward}";
        // An untouched, locked card shows only its reward. Once unlocked it shows an empty bar,
        // for example 0/12.
        if (card.currentStars == 0 && !card.unlock)
        {
            progressTransform.Inactive();
            return;
        }

        progressTransform.Active();
        // 3 of 12 stars gives 0.25 and the text 3/12; a card needing no stars counts as 1, which
        // avoids dividing by zero.
        float share = card.stars > 0 ? (float)card.currentStars / card.stars : 1;
        progressFillBar.UpdateProgress(share, BarSeconds, 0, $"{card.currentStars}/{card.stars}");
    }

    public void UnlockCard() => SetCardProgress();

    public void EndFlyStar() => UpdateCardStatus(true);

    /// <summary>A star is on its way.</summary>
    public void PreFlyStar() => progressTransform.Active();

    public void OnCardCLick()
    {
        if (_dcCardBean is not { } card)
            return;

        AnalyticsUtil.LogEvent(
            Taps.SCR_DAILY_PUZZLE_HOME, Taps.KEY_CLICK_CARD, AGameController.GetInstance()?.GetAnalyticsEventValue());
        DailyChallengeCardInfoDialog.Open(card);
    }
}
