using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Tourney;
using Versewheel.Meta.Tourney.Rivals;

namespace Versewheel.Playtest.Driving;

/// <summary>A returning player's launches on the days of play, counted from 1 as the tourney counts them.</summary>
public static class TourneyWalks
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

        /// <summary>
        /// Closes the game and starts it again on that day, at the same hour as the first, and so many hours on.
        /// </summary>
        public GameDriver LaunchOnDay(int day, double hours = 0)
        {
            game.Quit();
            game.Clock.Now = FirstDay.AddDays(day - 1).AddHours(hours);
            return game.LaunchToHome();
        }

        /// <summary>Taps the trophy once it has slid all the way in, as it takes no tap before.</summary>
        public GameDriver TapTrophy()
        {
            game.WaitUntil(() => game.Stage.Roots.SelectMany(root => root.All<TourneyButton>())
                .Any(button => button.Node.ActiveInHierarchy && button.moveStatus == EMoveStatus.In),
                what: "the trophy");
            game.Tap("Tourney");
            return game;
        }

        /// <summary>
        /// Gives the player just enough points to pass the rival who holds that rank now, and lifts a rival tied with
        /// that one.
        /// </summary>
        public GameDriver PlaceInTourney(int rank)
        {
            var player = ProfileManager.instance.Profile;
            var rivals = AIManager.instance.GetTop(101).OfType<Robot>().ToList();
            if (rank > 1 && rivals[rank - 2].ShowScore <= rivals[rank - 1].ShowScore)
                rivals[rank - 2].Score = rivals[rank - 1].ShowScore + 1;
            player.Score = rivals[rank - 1].Score + 0.5f;
            player.Save();
            AIManager.instance.AddScore(0, player.LevelCount);
            if (TourneyManager.instance.PlayerRank != rank)
                throw new PlaytestException($"The player stands at {TourneyManager.instance.PlayerRank}, not {rank}.");
            return game;
        }
    }
}
