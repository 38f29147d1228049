/*
 * Checks the home screen and the ways into and out of it: what a level unlocks there, the step to
 * the map, a return after midnight, and the debug dialog with its level slider. Tests with "debug"
 * set use Launch and not LaunchToHome, because the Debug dialog comes up first and has to be
 * closed before home can be used. DebugDialog.OnLevelChange changes the unlocked level, and its
 * effect is read back from a fresh launch, from LevelManager or from Prefs.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Debug;
using Versewheel.Shell.Home;
using Versewheel.Shell.Loading;
using Versewheel.Shell.TopBar;

namespace Versewheel.Tests.Shell;

public sealed class HomeTests : GameTest
{
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void TheDailyPuzzleAppearsAtLevelThirteen(int level, bool isShown)
    {
        Game.Returning().Seed((Const.PrefsKey.DC_GUIDE, 1)).LaunchToHome();
        DebugDialog.OnLevelChange(level);
        // The home screen already up was built before the level changed, so a second launch builds
        // it anew.
        Game.LaunchToHome();

        Assert.Equal(isShown, Game.Find("Daily") is not null);
        Assert.Null(Game.Find("Debug"));
        Assert.Null(Game.Find("Profile"));
    }

    /// <summary>
    /// Group 100 stands outside the level plan and group 600 inside it, where the profile must be
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(600, false)]
    public void PlayLeadsToTheMapWhereTheProfileMaySlideInOutsideTheLevelPlan(int group, bool hasProfile)
    {
        Game.Returning(group).LaunchToHome().Tap("Play");
        Game.WaitForScene("Level");
        Assert.Equal(hasProfile, ((TopPanel)TopPanelManager.instance.topPanel).userProfileView.hasToken);
    }

    [Fact]
    public void ComingHomeAfterMidnightCountsADayAndLoadsNothing()
    {
        Game.Returning().LaunchToHome();
        // The old controller is kept so that its end can be awaited; the name of the scene alone
        // would not tell the old home from the new.
        var first = HomeController.GetInstance();
        Game.Clock.Now += TimeSpan.FromDays(1);
        CustomTransition.GoHome(0);
        Game.WaitUntil(() => !first.Exists());
        Assert.Null(LoadingController.GetInstance());

        Game.Wait(1);
        // The launch counted the first day, and coming home with the clock a day further on
        // counted the second.
        Assert.Equal(2, PlayerDataManager.timeInfo.loginDayCount);
        Game.Tap("Setting");
        Game.WaitForDialog("Setting");
    }

    [Fact]
    public void ATesterPicksTheGroupBeforeTheStartReadsIt()
    {
        Game.Returning(group: 499).Set("debug", true).Launch().Wait(1);
        Assert.Equal(["Debug"], Game.Dialogs);
        // The login is already counted while the dialog waits, so the dialog holds back only the
        // later part of the start, which reads the group.
        Assert.Equal(1, PlayerDataManager.timeInfo.loginCount);

        Game.Tap("Plus");
        Game.Tap("Close");
        Game.WaitUntil(() => Game.Find("Play") is not null);
        // One tap on Plus from group 499 must be enough for this to hold, which shows that the
        // picked group was used.
        Assert.True(ABTestPlanManager.IsQuillmere());
        Assert.Contains("Play", Game.Texts);
    }

    [Fact]
    public void TheDebugInfoRunsUnderTheRimOfItsWellBesideABarThatShowsThereIsMore()
    {
        Game.Returning().Set("debug", true).Launch().Wait(1);
        Game.Tap("Close");
        Game.Tap("Debug");
        // Waits for input as well as for the dialog, so that the rectangles below are measured
        // once the opening has ended.
        Game.WaitUntil(() => Game.IsInputOn && Game.Dialogs.SequenceEqual(["Debug"]));

        var dialog = Game.Stage.Roots.SelectMany(root => root.All<DebugDialog>()).Single();
        var info = dialog.Node.All<ScrollView>().Single();
        var (view, well) = (Screen.FromWorld(info.Node.WorldRect), Screen.FromWorld(info.Node.Parent!.WorldRect));
        Assert.True(info.MaxOffset > 0, "the info fits, so nothing here is cut");
        // The difference in height is shared by the top and bottom edges, so 4 allows a cut of 2
        // inside each.
        Assert.True(
            well.Height - view.Height <= 4, $"the text is cut {(well.Height - view.Height) / 2} inside the well's rim");
        Assert.Equal(1, Assert.Single(dialog.Node.All<Scrollbar>()).Node.Alpha);
    }

    [Fact]
    public void TheLevelSliderStoresTheEnvelopesGlobalId()
    {
        Game.Returning().LaunchToHome();
        var levels = LevelManager.instance;
        var target = levels.GetLevel(2, 1, 1)!;
        // The slider's number is one above the level's id, hence the + 1.
        DebugDialog.OnLevelChange(target.id + 1);
        // One past the last level: the assertions below show that such a number leaves the target
        // set before it in place.
        DebugDialog.OnLevelChange(levels.allLevelCount + 1);

        Assert.Same(target, levels.CurrentUnlockLevelBean());
        // What is stored is the envelope's own id, and not the 1 that is its place within theme 2.
        Assert.Equal(levels.GetEnvelope(2, 1)!.id, Prefs.GetInt("unlock_envelope_id"));
    }
}
