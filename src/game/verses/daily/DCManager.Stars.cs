namespace Versewheel.Verses.Daily;

// Stars of a finished day that were not flown into the cards before the dialog went.
public sealed partial class DCManager
{
    public void AutoCollectStars()
    {
        if (dcBeans_.Count == 0 || Record.todayBeeCount != 0 || Record.todayStarCount <= 0)
            return;

        Load(Record.lastMonth);
        ClaimStar(Record.lastMonth);
    }

    /// <summary>
    /// Places the day's stars into the month's cards in memory. A card never holds more than the stored total, which
    /// already counts those stars, so that a card read after a restart does not take them twice.
    /// </summary>
    public void ClaimStar(int targetMonth)
    {
        if (GetDcBen(targetMonth) is not { } month || targetMonth != Record.onMonth)
            return;

        int stars = Record.todayStarCount;
        int room = Math.Max(0, DCInfo.instance.GetMonthTotalStar(targetMonth) - month.PlacedStars);
        foreach (var (index, card) in month.cardBeans.Index())
        {
            if (card.IsFull)
                continue;
            if (stars <= 0)
                break;

            int taken = Math.Min(card.Need, stars);
            int placed = Math.Min(taken, room);
            (card.currentStars, room, stars) = (card.currentStars + placed, room - placed, stars - taken);
            if (card.IsFull && month.cardBeans.ElementAtOrDefault(index + 1) is { } next)
                next.unlock = true;
        }

        if (stars != Record.todayStarCount)
            Record.todayStarCount = stars;
    }
}
