using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Tourney.Rivals;
using static Versewheel.Meta.Tourney.TourneyInfo;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.ACTROURNEY;

namespace Versewheel.Meta.Tourney;

// Ranks and rewards, of the current tourney and of the last unclaimed one.
public sealed partial class TourneyManager
{
    // Only the record that this run's roll handed over may be balanced: an older one belongs to other rivals.
    private TourneyInfo? _handedOver;

    /// <summary>The tourney before the current one, while its reward is unclaimed.</summary>
    public TourneyInfo? LastTourneyInfo { get; private set; }

    /// <summary>
    /// Records the player's rank and its reward. While either is unknown, the record is left as it is.
    /// </summary>
    public void BalanceReward(bool last)
    {
        if (!last)
        {
            Record(TourneyInfo, PlayerRank);
            return;
        }

        // By the final standing while the old rivals are held; before they load, only a rank that the hand-over had to
        // fix from the stored ones, and so has no coins yet, is given them.
        if (LastTourneyInfo is { } info && info == _handedOver
            && Record(info, PlayerRank > 0 ? PlayerRank : info.Reward == 0 ? info.Rank : 0))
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

        // A recorded rank keeps its reward: it is the one the player was shown. One never recorded is ranked now among
        // the stored rivals, because the roll clears the player's score and the new tourney deletes them; at start-up
        // the reward table cannot be loaded yet, so its coins are filled in when the new tourney starts.
        if (TourneyInfo.Rank == 0)
            TourneyInfo.Rank = PlayerRank > 0 ? PlayerRank : AIManager.instance.GetStoredRank(Player);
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
