using Versewheel.Meta.Profiles;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Meta.Tourney;

/// <summary>A returning player's launches on the days of play, counted from 1 as the tourney counts them.</summary>
public static class TourneyDays
{
    private static readonly DateTime FirstDay = new PlaytestOptions().Now;

    extension(GameDriver game)
    {
        /// <summary>Starts on day 1, named, so that the ranking screen asks for no name.</summary>
        public GameDriver FirstDayOfPlay()
        {
            game.Clock.Now = FirstDay;
            game.Returning().LaunchToHome();
            ProfileManager.instance.Profile.Named = true;
            ProfileManager.instance.Profile.Save();
            return game;
        }

        /// <summary>Closes the game and starts it again on that day, at the same hour as the first.</summary>
        public GameDriver LaunchOnDay(int day, double hours = 0)
        {
            game.Quit();
            game.Clock.Now = FirstDay.AddDays(day - 1).AddHours(hours);
            return game.LaunchToHome();
        }
    }
}
