using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Meta.Tourney.Rivals;
using static Versewheel.Meta.Tourney.TourneyInfo;

namespace Versewheel.Meta.Tourney;

/// <summary>The one-day contest held on every third day since the first start: its day roll and its phases.</summary>
public sealed partial class TourneyManager : Singleton<TourneyManager>, ITourneyDays
{
    public const int TOURNEY_TIME_HOUR = 24;
    public const int TOURNEY_REWARD_HOUR = 2;
    public const int TOURNEY_INTERVAL_DAY = 3;
    public const string LAST_LOGIN_TOURNEY_TIME = "LLTourneyTime";

    private const int AnnouncementDay = 2;

    private readonly Stored<DateTime> lastLoginTime_ = Stored.Date(LAST_LOGIN_TOURNEY_TIME);
    private bool _lacksRivals;

    public TourneyInfo TourneyInfo { get; private set; } = null!;

    /// <summary>Calendar days since the first start, from 1, whether or not the player came on them.</summary>
    public int LoginDayCount { get; private set; }

    /// <summary>When the day roll last ran.</summary>
    public DateTime LastLoginTime { get => lastLoginTime_.Value; set => lastLoginTime_.Value = value; }

    /// <summary>0 until the rivals have loaded.</summary>
    public int PlayerRank => AIManager.instance.GetPlayerRank(Player);

    private static Profile Player => ProfileManager.instance.Profile;

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        GetTourneyInfos();
        EngineConsole.Write(ConsoleLevel.Info, "TourneyManager.tourneyInfo_:" + TourneyInfo);
    }

    public void Login(DateTime firstLoginTime) => LoginDayCount = DateUtil.DateDayDiff(firstLoginTime, Clock.Now) + 1;

    /// <summary>The day roll. It runs once a day however often it is called.</summary>
    public void TodayFirstLogin(DateTime firstLoginTime)
    {
        if (DateUtil.IsToday(LastLoginTime) || firstLoginTime == DateUtil.defaultDateTime)
            return;

        LastLoginTime = Clock.Now;
        Login(firstLoginTime);
        EngineConsole.Write(ConsoleLevel.Info, "TourneyManager.TodayFirstLogin:" + LoginDayCount);
        if (LoginDayCount == AnnouncementDay)
        {
            Enter(TourneyStatus.Locked);
        }
        else if (LoginDayCount % TOURNEY_INTERVAL_DAY == 0)
        {
            if (TourneyInfo.Status >= TourneyStatus.Starting)
                HandOver();
            ReStartTourney();
        }
        else if (TourneyInfo.Status == TourneyStatus.Locked)
        {
            Enter(TourneyStatus.Hide);
        }
        else
        {
            RefreshStatus();
        }
    }

    /// <summary>Rolls the day if midnight has passed with the game open.</summary>
    public void CheckCrossDay() => TodayFirstLogin(PlayerDataManager.timeInfo.firstLoginTime);

    /// <summary>Brings the phase up to the clock.</summary>
    public void RefreshStatus()
    {
        if (TourneyInfo.Status == TourneyStatus.Locked)
            return;

        double hours = Clock.Since(TourneyInfo.StartTime).TotalHours;
        bool isRewardDue = hours >= TOURNEY_TIME_HOUR + TOURNEY_REWARD_HOUR;
        switch (TourneyInfo.Status)
        {
            case var _ when hours < 0:
                TourneyInfo.Reward = 0;
                Enter(TourneyStatus.Hide);
                break;
            case TourneyStatus.Starting when hours >= TOURNEY_TIME_HOUR:
                EndRun(isRewardDue);
                break;
            case TourneyStatus.Finished when isRewardDue:
                BalanceReward(false);
                Enter(TourneyStatus.Rewards);
                break;
            case not (TourneyStatus.Starting or TourneyStatus.Finished):
                TourneyInfo.OnSaveInfo();
                break;
        }
    }

    /// <summary>Whether there is a tourney to show; when strict, one that has begun.</summary>
    public bool UnLockTourney(bool strictMode) => !ABTestPlanManager.IsQuillmere()
        && CurrentStatus() > (strictMode ? TourneyStatus.Restart : TourneyStatus.Hide)
        && !_lacksRivals;

    public bool IsStarting() => CurrentStatus() == TourneyStatus.Starting;

    /// <summary>Sets up the rivals, once loading has ended.</summary>
    public void LoadAIInfo()
    {
        if (TourneyInfo.Status == TourneyStatus.Restart)
        {
            StartTourney();
            TourneyInfo.OnSaveInfo();
        }
        else if (TourneyInfo.Status >= TourneyStatus.Starting)
        {
            SeatRivals();
        }
    }

    private static void ClearProfileScore()
    {
        (Player.Score, Player.TempScore, Player.LevelCount) = (0, 0, 0);
        Player.Save();
    }

    private void GetTourneyInfos()
    {
        TourneyInfo = new TourneyInfo(Prefs.GetString(Const.PrefsKey.TOURNEY_INFO));
        GetLastTourneyInfo();
    }

    private TourneyStatus CurrentStatus()
    {
        CheckCrossDay();
        RefreshStatus();
        return TourneyInfo.Status;
    }

    private void Enter(TourneyStatus status)
    {
        TourneyInfo.Status = status;
        TourneyInfo.OnSaveInfo();
    }

    private void EndRun(bool isRewardDue)
    {
        BalanceReward(false);
        LogResult();
        if (isRewardDue)
        {
            Enter(TourneyStatus.Rewards);
            return;
        }

        TourneyInfo.Status = TourneyStatus.Finished;
        CheckCrossDay();
    }

    private void ReStartTourney()
    {
        (TourneyInfo.StartTime, TourneyInfo.Rank, TourneyInfo.Reward) = (Clock.Now, 0, 0);
        TourneyInfo.Status = TourneyStatus.Restart;
        ClearProfileScore();
        if (PlayerDataManager.statusInfo.loadingFinihed)
            StartTourney();
        TourneyInfo.OnSaveInfo();
    }

    private void StartTourney()
    {
        BalanceReward(true);
        AIManager.instance.Clean();
        TourneyInfo.Status = TourneyStatus.Starting;
        SeatRivals();
    }

    // Without its tables the tourney stays out of sight for this run, and its record waits for the next.
    private void SeatRivals()
    {
        _lacksRivals = !AIManager.instance.InitAI();
        if (!_lacksRivals)
            AIManager.instance.RegisterPlayer(Player);
    }
}
