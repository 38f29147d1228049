using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Meta.Goals;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to move the day's quests along.</summary>
public static class QuestWalks
{
    extension(GameDriver game)
    {
        /// <summary>Counts one step of the first quest, as the game would, which brings its notice down.</summary>
        public GameDriver AdvanceAQuest()
        {
            var row = DailyTaskManager.instance.currentTaskInfo.levelDatas[0]!;
            EventManager.instance.DispatchEvent(DailyTaskUpdateEvent.instance.Set(row.mainType, row.subType, 1));
            return game;
        }

        /// <summary>The quest notice on the screen, or null.</summary>
        public DailyTaskNoticeView? QuestNotice => game.Stage.Roots
            .SelectMany(root => root.All<DailyTaskNoticeView>())
            .SingleOrDefault(view => view.Node.ActiveInHierarchy);
    }
}
