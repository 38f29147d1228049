using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Services.Analytics;
using static Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Floor.Records;

/// <summary>When and how often the player has come. Days are calendar days of the device's clock.</summary>
public sealed class TimeInfo : Singleton<TimeInfo>
{
    private static readonly TimeSpan FirstWeek = TimeSpan.FromDays(7);

    private readonly Stored<DateTime> _lastNetTime = Stored.Date(Const.PrefsKey.LAST_LOGIN_NET_TIME);
    private readonly Stored<DateTime> _lastTime = Stored.Date(Const.PrefsKey.LAST_LOGIN_TIME);
    private readonly Stored<DateTime> _firstTime = Stored.Date(Const.PrefsKey.FIRST_LOGIN_TIME);
    private readonly Stored<int> _days = Stored.Count(Const.PrefsKey.LOGIN_DAY_COUNT);
    private readonly Stored<int> _logins = Stored.Count(Const.PrefsKey.LOGIN_TOTAL_COUNT);

    public DateTime lastLoginNetTime { get => _lastNetTime.Value; set => _lastNetTime.Value = value; }

    public DateTime lastLoginTime { get => _lastTime.Value; set => _lastTime.Value = value; }

    public DateTime firstLoginTime { get => _firstTime.Value; set => _firstTime.Value = value; }

    public int loginDayCount { get => _days.Value; set => _days.Value = value; }

    public int loginCount { get => _logins.Value; set => _logins.Value = value; }

    /// <summary>This launch is the first ever.</summary>
    public bool isFirstLogin { get; set; }

    /// <summary>This launch opened a new calendar day.</summary>
    public bool isTodayFirstLogin { get; set; }

    public bool isFirstDay { get; set; }

    public bool isIn7Day { get; set; }

    /// <summary>What was left of the day at the last network time.</summary>
    public TimeSpan restNetLoginTime => TimeSpan.FromDays(1) - lastLoginNetTime.TimeOfDay;

    public void UpdateNetTime(DateTime time) => lastLoginNetTime = time;

    /// <summary>Counts a login: at start-up, and again when the game has been left open past midnight.</summary>
    public void UpdateLoginTime()
    {
        var now = Clock.Now;
        if (DateUtil.IsToday(lastLoginTime))
            FloorHooks.TourneyDays.Get().Login(firstLoginTime);
        else
            OpenDay(now);

        isFirstDay = DateUtil.IsToday(firstLoginTime);
        isIn7Day = now - firstLoginTime <= FirstWeek;
        lastLoginTime = now;
        loginCount = Stored.Sum(loginCount, 1);
    }

    private void OpenDay(DateTime now)
    {
        isTodayFirstLogin = true;
        FloorHooks.OfferMarks.Get().IapOfferTodayShow(false);
        loginDayCount = Stored.Sum(loginDayCount, 1);
        if (firstLoginTime == DateUtil.defaultDateTime)
        {
            firstLoginTime = now;
            isFirstLogin = true;
        }

        isIn7Day = now - firstLoginTime <= FirstWeek;
        if (isIn7Day && loginDayCount == Const.Value.USER_MARKET_ACTIVE)
            AnalyticsUtil.LogEvent(UserMarketing.ACT_USER_MARKETING, UserMarketing.KEY_USER_ACTIVE);
        FloorHooks.TourneyDays.Get().TodayFirstLogin(firstLoginTime);
    }
}
