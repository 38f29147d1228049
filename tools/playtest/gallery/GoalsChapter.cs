using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Meta.Goals;
using Versewheel.Meta.Goals.Quests;
using Versewheel.Meta.Goals.SignIn;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The sign-in's week of gifts and its dialogs, and the daily quests with theirs.</summary>
public sealed class GoalsChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        SignIn(camera);
        Quests(camera);
        Notices(camera);
    }

    // A quest may advance on any screen, and its notice comes down over whatever the screen shows.
    private static void Notices(Camera camera)
    {
        camera.NewGame().Returning().LaunchToHome().AdvanceAQuest();
        camera.Shot(Const.Scene.FIRST_SCENE + "-quest-notice", settleSeconds: 0.6);
        camera.NewGame().OpenMap(9).AdvanceAQuest();
        camera.Shot(Const.Scene.LEVEL + "-quest-notice", settleSeconds: 0.6);
    }

    private static void Quests(Camera camera)
    {
        var game = camera.NewGame().OpenMap(9, () => Progress(finished: 0, halfway: 1, claimed: 2));
        game.Tap("DailyQuests");
        camera.Shot("Level-quests");

        game = camera.NewGame().HeadForMap(9, () =>
        {
            Progress(finished: 0, halfway: 1, claimed: 2);
            PlayerDataManager.guideInfo.showDailyQuestGuide = false;
        });
        game.WaitForDialog(Const.Dialog.DAILY_QUEST_GUIDE);
        camera.Shot("DailyQuestGuide", settleSeconds: 1.5);
        game.Tap("DailyQuests");
        camera.Shot("Level-quests-guided");

        game = camera.NewGame().OpenMap(9, () =>
        {
            Progress(finished: 0, halfway: 1, claimed: 2);
            DailyTaskManager.instance.RefreshLevelData();
        });
        game.Tap("DailyQuests");
        game.WaitForDialog(Const.Dialog.DAILY_QUEST_CLAIM);
        camera.Shot("DailyQuestReward");
        game.Tap("Claim");

        // A quest that advances while the drawer is open keeps its notice under the drawer.
        game.AdvanceAQuest();
        camera.Shot("Level-quests-notice", settleSeconds: 0.6);

        // Nothing opens the single quest's dialog, but it is kept fit to be.
        var row = DailyTaskManager.instance.currentTaskInfo.levelDatas[2]!;
        DialogManager.instance.Open<DailyQuestDialog>(Const.Dialog.DAILY_QUEST, dialog =>
            dialog.Init(row.Description, [.. row.rewardBeans.Select(reward => reward.Icon)], row));
        camera.Shot("DailyQuest", settleSeconds: 2.5);
    }

    // Puts the day's three quests in three states.
    private static void Progress(int finished, int halfway, int claimed)
    {
        var set = DailyTaskManager.instance.currentTaskInfo;
        set.progresses[finished] = set.levelDatas[finished]!.condition;
        set.progresses[halfway] = set.levelDatas[halfway]!.condition / 2;
        set.progresses[claimed] = set.levelDatas[claimed]!.condition;
        set.status[claimed] = true;
        DailyTaskManager.instance.RefreshLevelDataStatus();
    }

    private static void SignIn(Camera camera)
    {
        var game = camera.NewGame().HeadForMap(9, () => Due(signedDays: 3));
        game.WaitUntil(() => game.Stage.Roots
            .SelectMany(root => root.All<DailyRewardPanel>())
            .Any(panel => panel.Node.ActiveInHierarchy));
        camera.Shot("Level-signin-opening", settleSeconds: 0.95);
        game.WaitForDialog(Const.Dialog.DAILY_REWARD);
        camera.Shot("DailyReward");
        game.Tap("Collect");

        // The panel at rest once the gift is paid: its coins landed and the quest that they advanced told.
        game.Wait(2);
        game.WaitUntil(() => !MessageManager.instance.isTaskNoticeShown, what: "the quest notice to leave");
        camera.Shot("Level-signin", settleSeconds: 0.5);

        game = camera.NewGame().HeadForMap(9, () => Due(signedDays: 12));
        game.WaitForDialog(Const.Dialog.DAILY_REWARD);
        game.Tap("Collect");
        camera.Shot("Level-signin-week2", settleSeconds: 2);

        DialogManager.instance.Open(Const.Dialog.EXTRA_REWARD);
        camera.Shot("ExtraReward");
    }

    private static void Due(int signedDays)
    {
        var signIn = PlayerDataManager.signInInfo;
        signIn.signInDays = signedDays;
        signIn.signInDateTime = Clock.Now.AddDays(-1);
    }
}
