using Versewheel.Floor.Data.Constants;
using Versewheel.Meta.Badges;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to set badges up and to reach the profile screen.</summary>
public static class BadgeWalks
{
    extension(GameDriver game)
    {
        /// <summary>Sets a badge's progress, completing it when that reaches the target, as a report would.</summary>
        /// <param name="name">The badge's name in the table.</param>
        public GameDriver SetBadge(string name, int progress)
        {
            var manager = AchievementManager.instance;
            var bean = manager.GetAll().First(bean => bean.Name == name);
            var record = manager.GetInfo(name);
            record.Progress = Math.Min(progress, (int)bean.Count - 1);
            record.OnSaveAchieveInfo(name);
            if (progress >= bean.Count)
                manager.OnProgress(bean.Type, clean: false);
            return game;
        }

        /// <summary>From the map of a level, through the top bar's avatar.</summary>
        public GameDriver OpenProfile(int number = 30)
        {
            game.OpenMap(number);
            game.Tap("Profile");
            game.WaitForScene(Const.Scene.PROFILE);
            return game;
        }
    }
}
