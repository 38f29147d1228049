namespace Versewheel.Floor.Hooks;

/// <summary>The tourney's part of a login: it counts the days since the first one and starts each new day.</summary>
public interface ITourneyDays
{
    void Login(DateTime firstLoginTime);

    void TodayFirstLogin(DateTime firstLoginTime);
}
