using Versewheel.Floor.Data.Constants;
using Versewheel.Shell.Home;

namespace Versewheel.Playtest.Driving;

/// <summary>The saves that runs usually start from.</summary>
public static class Saves
{
    public const string GroupKey = "ABTEST_PLAYER_GROUP_ID";

    extension(GameDriver game)
    {
        /// <summary>
        /// A player who accepted the agreement earlier today, so that the game starts on its home screen.
        /// </summary>
        /// <param name="group">The A/B group; 100 is in no test plan.</param>
        public GameDriver Returning(int group = 100)
        {
            string today = DateUtil.GetDateString(game.Clock.Now);
            return game.Seed(
                (GroupKey, group),
                (Const.PrefsKey.IS_CCPA_ACCEPTED, 1),
                (Const.PrefsKey.FIRST_LOGIN_TIME, today),
                (Const.PrefsKey.LAST_LOGIN_TIME, today),
                (Const.PrefsKey.LOGIN_DAY_COUNT, 1),
                (Const.PrefsKey.LOGIN_TOTAL_COUNT, 1));
        }

        /// <summary>Launches, and waits until the home screen has settled.</summary>
        public GameDriver LaunchToHome()
        {
            game.Launch().WaitUntil(() => HomeController.GetInstance() is not null, what: "the home screen");
            game.Wait(1);
            return game;
        }
    }
}
