using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Board;

namespace Versewheel.Verses.Daily;

// Stars of a finished day that were not flown into the cards before the dialog went.
public sealed partial class DCManager
{
    private const int DayStars = 3;

    /// <summary>
    /// Finishes the record's day if its grid is solved though its dialog never opened, as a game closed soon after the
    /// last word leaves it. Run as a later day is entered, which would clear it: the day's stars go into its month at
    /// once and pay what the dialog would have paid, in one step with the day's end.
    /// </summary>
    public void FinishSolvedDay()
    {
        var grid = PlayerDataManager.levelInfo.GetLevelBoxProgress(LevelInfo.DAILY_BOARD);
        if (Record.status != ProgressStatus.Progress || grid.Count == 0 || grid.Any(row => row.Contains('0')))
            return;

        var (day, totals) = (Record.currentTime, DCInfo.instance);
        int stars = Math.Clamp(Math.Max(Record.todayStarCount, StarsWithUncaughtBee(day)), 0, DayStars);
        Load(day.Month);
        Record.FinishDayDC(day.Day);
        Record.todayBeeCount = 0;
        totals.SetMonthTotalStar(day.Month, totals.GetMonthTotalStar(day.Month) + stars);
        PlayerDataManager.levelInfo.SaveLevelBoxProgress(LevelInfo.DAILY_BOARD, null);
        if (GetDcBen(day.Month) is not { } month)
            return;

        var (filled, surplus) = month.Place(stars);
        PendingCoins.Promise(filled.Sum(card => card.reward) + (surplus * DailyChallengeDialog.StarCoins));
        filled.ForEach(DailyChallengeDialog.Pay);
        PendingCoins.PayNow(surplus * DailyChallengeDialog.StarCoins, DailyChallengeDialog.StarSource);
    }

    /// <summary>
    /// The stars of a solved day with the bee that was still on its cell when the game closed, which the landing of
    /// its letter would have counted; none when the day's puzzle is no longer at hand.
    /// </summary>
    private int StarsWithUncaughtBee(DateTime day)
    {
        var bee = FunnyInfoBean.Parse(PlayerDataManager.levelInfo.funnyInfoDc);
        var level = day.Month != _levelsMonth ? null
            : Record.IsGuideDay() ? guideLevel
            : GetLevelBean(day.Month, day.Day);
        if (bee is not { type: FunnyInfoBean.Type.Bee, position: not null } || level is null)
            return 0;

        int bees = Record.todayBeeCount + 1;
        return StarProgress.Thresholds(level.answerWordBeans.Length).Count(threshold => bees >= threshold);
    }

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
