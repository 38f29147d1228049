/*
 * Fills a row with one or two full cards from a DCCardCollectBean and opens the tapped card's info
 * dialog. The list recycles rows, so InitDCCard sets the second holder's visibility on each call.
 */
using Versewheel.Floor.Data;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.DailyPuzzleHome;

namespace Versewheel.Verses.Daily;

/// <summary>A row of the daily card list: two full cards side by side.</summary>
public sealed partial class DCCardCollectPanel : Component
{
    private DCCardCollectBean? _dcCardCollectBean;

    public void InitDCCard(BaseBean bean)
    {
        // A bean of another type becomes null here; the row then counts no cards and ignores taps.
        _dcCardCollectBean = bean as DCCardCollectBean;
        var cards = _dcCardCollectBean?.cardBeans ?? [];
        if (cards.Count > 0)
            InitCardImage(0, cards[0]);
        // A row used earlier for two cards would otherwise still show its old second picture.
        _cardHolders[1].Active = cards.Count > 1;
        if (cards.Count > 1)
            InitCardImage(1, cards[1]);
    }

    public void InitCardImage(int index, DCCardBean card)
    {
        cardImages[index].Node.Active = card.IsFull;
        if (card.IsFull)
            cardImages[index].Sprite = DCManager.instance.GetSprite(card.month, card.name);
    }

    public void OnClickCard(int index)
    {
        // Taps are checked against the current bean, so a holder without a card neither logs nor
        // opens.
        if (_dcCardCollectBean?.cardBeans.ElementAtOrDefault(index) is not { } card)
            return;

        AnalyticsUtil.LogEvent(
            Taps.SCR_DAILY_PUZZLE_HOME, Taps.KEY_CLICK_CARD, AGameController.GetInstance()?.GetAnalyticsEventValue());
        DailyChallengeCardInfoDialog.Open(card);
    }
}
