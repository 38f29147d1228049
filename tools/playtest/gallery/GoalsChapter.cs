using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The sign-in's week of gifts and its dialogs, and the daily quests with theirs.</summary>
public sealed class GoalsChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        SignIn(camera);
    }

    private static void SignIn(Camera camera)
    {
        var game = camera.NewGame().HeadForMap(9, () => Due(signedDays: 3));
        camera.Shot("Level-signin-opening", settleSeconds: 2);
        game.WaitForDialog(Const.Dialog.DAILY_REWARD);
        camera.Shot("DailyReward");
        game.Tap("Collect");
        camera.Shot("Level-signin", settleSeconds: 2);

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
