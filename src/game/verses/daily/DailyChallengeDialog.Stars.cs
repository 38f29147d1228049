using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Coins;

namespace Versewheel.Verses.Daily;

// The day's stars: into the cards one card at a time, and coins for those that find no card.
public sealed partial class DailyChallengeDialog
{
    public const int StarCoins = 15;
    public const string StarSource = "reward_dailypuzzle_star";

    private const float FirstFlightDelay = 1;
    private const float CoinGap = 0.5f;

    private int _todayStar;
    private int _totalStarActive;
    private int _flayCount;
    private int _placedBefore;
    private bool _starsDone = true;

    public void InitStars()
    {
        int count = Math.Min(Record.todayStarCount, stars.Length);
        (_todayStar, _totalStarActive, _flayCount, _starsDone) = (count, count, 0, false);
        _placedBefore = _dcBean!.PlacedStars;
        if (count < 1)
            ShowTopBottom();
        foreach (var (slot, star) in stars.Index())
            star.Node.Active = slot < count;
        PlaceStars(count);

        var totals = DCInfo.instance;
        totals.SetMonthTotalStar(_month, totals.GetMonthTotalStar(_month) + count);
        PendingCoins.Promise(CoinsDue(_dcBean, count));
        this.Delay(FirstFlightDelay, () => CollectStarAnim(0));
    }

    /// <summary>What the day's stars will pay: the cards they fill and 15 coins for each that finds no card.</summary>
    private static int CoinsDue(DCBean month, int stars)
    {
        int coins = 0;
        foreach (var card in month.cardBeans.Where(card => !card.IsFull))
        {
            int taken = Math.Min(card.Need, stars);
            (coins, stars) = (coins + (taken == card.Need ? card.reward : 0), stars - taken);
            if (stars == 0)
                break;
        }

        return coins + (stars * StarCoins);
    }

    public void CollectStarAnim(int startIndex)
    {
        if (!_starsDone)
            dcCardMonthCollect.CollectStarAnim(stars, startIndex, _todayStar, CheckoutRemainStar);
    }

    public void CheckoutRemainStar(int flayCount)
    {
        if (_starsDone)
            return;

        if (flayCount > 0)
        {
            Record.todayStarCount = _todayStar -= flayCount;
            CollectStarAnim(_totalStarActive - _todayStar);
        }
        else if (_todayStar > 0)
        {
            FlyCoin(_totalStarActive - _todayStar);
        }
        else
        {
            EndStars();
            cardCollectPanel.ShowGuide();
        }
    }

    public void FlyCoin(int index)
    {
        if (_starsDone)
            return;

        if (_flayCount >= _todayStar || index >= coinEmpty.Length)
        {
            EndStars();
            return;
        }

        _flayCount++;
        stars[index].Node.TweenScale(0, CoinGap / 2);
        CoinFlights.Fly(StarCoins, StarSource, coinEmpty[index]);
        this.Delay(CoinGap, () => FlyCoin(index + 1));
    }

    private void EndStars()
    {
        _starsDone = true;
        ShowTopBottom();
    }

    /// <summary>
    /// Leaving before the flights end places the stars still to place at once, and pays the cards they fill and the
    /// stars left over, so that nothing waits for a restart that would read the cards full and pay nothing.
    /// </summary>
    private void Settle()
    {
        if (_starsDone || _dcBean is not { } month)
            return;

        _starsDone = true;
        dcCardMonthCollect.KillTweens();
        foreach (var item in dcCardMonthCollect.CardItems
            .Where(item => item.Card is { IsFull: true } && item.IsFilledHere && !item.rewardPaid))
            Pay(item.Card!);

        var (filled, surplus) = month.Place(_totalStarActive - (month.PlacedStars - _placedBefore) - _flayCount);
        filled.ForEach(Pay);
        PendingCoins.PayNow(surplus * StarCoins, StarSource);
        Record.todayStarCount = surplus + _flayCount;
    }

    /// <summary>Pays a filled card's promised coins without a flight, and announces it.</summary>
    public static void Pay(DCCardBean card)
    {
        PendingCoins.PayNow(card.reward, DCCardItem.RewardSource);
        DCCardItem.Collect(card);
    }
}
