using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney.Rivals;
using Versewheel.Services.Analytics;
using static Versewheel.Meta.Tourney.TourneyInfo;
using Words = Versewheel.App.Data.Const.Analytics.ACTROURNEY;

namespace Versewheel.Meta.Tourney;

// Ranks and rewards, of the current tourney and of the last unclaimed one.
public sealed partial class TourneyManager
{
    // Only the record that this run's roll handed over may be balanced: an older one belongs to other rivals.
    private TourneyInfo? _handedOver;

    /// <summary>The tourney before the current one, while its reward is unclaimed.</summary>
    public TourneyInfo? LastTourneyInfo { get; private set; }

    /// <summary>Records the player's rank and its reward. While either is unknown, the record is left as it is.</summary>
    public void BalanceReward(bool last)
    {
        if (!last)
        {
            Record(TourneyInfo, PlayerRank);
            return;
        }

        // Before the rivals load, by the rank fixed at the hand-over from the stored ones.
        if (LastTourneyInfo is { } info && info == _handedOver && Record(info, PlayerRank > 0 ? PlayerRank : info.Rank))
        {
            _handedOver = null;
            Prefs.SetString(Const.PrefsKey.TOURNEY_INFO_LAST, info.ToString());
            Log.W(this, "Last TourneyInfo :" + info);
        }
    }

    /// <summary>Marks a reward as collected. The caller stores or deletes the record.</summary>
    public void OnReward(TourneyInfo? tourneyInfo)
    {
        if (tourneyInfo is null)
            return;

        (tourneyInfo.Reward, tourneyInfo.FinishTime, tourneyInfo.Status) = (0, Clock.Now, TourneyStatus.Hide);
        if (tourneyInfo.Rank == 1)
            AchievementManager.instance.OnRankEvent();
    }

    public void DeleteLastTourney()
    {
        Prefs.Delete(Const.PrefsKey.TOURNEY_INFO_LAST);
        LastTourneyInfo = null;
    }

    private static bool Record(TourneyInfo info, int rank)
    {
        if (rank == 0)
            return false;

        int coins = RankRewardManager.instance.GetCoins(rank);
        if (!RankRewardManager.instance.IsLoadFinished)
            return false;

        (info.Rank, info.Reward) = (rank, coins);
        return true;
    }

    private void GetLastTourneyInfo()
    {
        string text = Prefs.GetString(Const.PrefsKey.TOURNEY_INFO_LAST);
        if (text.Length == 0)
            return;

        LastTourneyInfo = new TourneyInfo(text) is { Status: TourneyStatus.Rewards } last ? last : null;
        Log.W(this, "TourneyInfo :" + TourneyInfo);
    }

    private void HandOver()
    {
        if (TourneyInfo.Status == TourneyStatus.Starting)
            LogResult();

        // Ranked now, because the roll clears the player's score. At start-up neither the rivals nor the reward
        // table can be loaded yet, so the coins are filled in when the new tourney starts.
        int rank = PlayerRank > 0 ? PlayerRank : AIManager.instance.GetStoredRank(Player);
        if (rank > 0 && rank != TourneyInfo.Rank)
            (TourneyInfo.Rank, TourneyInfo.Reward) = (rank, 0);
        TourneyInfo.Status = TourneyStatus.Rewards;
        Prefs.SetString(Const.PrefsKey.TOURNEY_INFO_LAST, TourneyInfo.ToString());
        GetLastTourneyInfo();
        _handedOver = LastTourneyInfo;
    }

    private void LogResult()
    {
        string? rank = Words.RANK_NUMBER.Format(TourneyInfo.Rank);
        AnalyticsUtil.LogEvent(Words.ACT_ROURNEY_ALLCOUNT, rank, Player.Score);
        AnalyticsUtil.LogEvent(Words.ACT_ROURNEY_LEVELPASS, rank, Player.LevelCount);
    }
}
