using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Play;
using Versewheel.Scenes.Daily;
using Versewheel.Shell.Debug;
using Versewheel.Shell.Home;
using Versewheel.Verses.Daily;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to and through the daily puzzle.</summary>
public static class DailyWalks
{
    /// <summary>The first level, as players count, at which the home screen offers the daily puzzle.</summary>
    public const int FirstDailyLevel = Const.Value.DAILY_CHALLENGE_UNLOCK_LEVEL_ID + 1;

    extension(GameDriver game)
    {
        /// <summary>A returning player who has reached the daily puzzle, on the home screen, its guides seen.</summary>
        /// <param name="arrange">Changes the save before the home screen opens.</param>
        public GameDriver HomeWithDaily(Action? arrange = null)
        {
            if (!game.IsRunning)
                game.Returning().LaunchToHome();

            DebugDialog.OnLevelChange(FirstDailyLevel);
            var seen = PlayerDataManager.guideInfo;
            seen.showDCGuide = seen.showDCBeeGuide = seen.showDCCardCollectGuide = true;
            arrange?.Invoke();
            return game.LaunchToHome();
        }

        /// <summary>
        /// Goes home again, as after leaving a screen, which makes the daily puzzle look at the clock.
        /// </summary>
        public GameDriver ComeHome()
        {
            var before = HomeController.GetInstance();
            CustomTransition.GoHome(0);
            game.WaitUntil(
                () => HomeController.GetInstance() is { } now && now != before && game.IsInputOn,
                what: "the home screen");
            return game;
        }

        /// <summary>Taps the daily button and waits until the day's screen takes input.</summary>
        public GameDriver EnterDaily()
        {
            game.Tap("Daily");
            game.WaitUntil(
                () => AGameController.GetInstance() is DailyGameController && game.IsInputOn,
                what: "the daily puzzle");
            game.Wait(1.2);
            return game;
        }

        /// <summary>Makes a level today's daily puzzle, for the daily scene to take when it is next loaded.</summary>
        public GameDriver MakeToday(LevelBean level)
        {
            var daily = DCManager.instance;
            daily.SetLevelBean(daily.currentMonth, daily.currentTime.Day, level);
            return game;
        }

        /// <summary>The day's star bar and bees as the record holds them.</summary>
        public (int Stars, int Bees) DayCounts =>
            (DCProgressRecord.instance.todayStarCount, DCProgressRecord.instance.todayBeeCount);
    }
}
