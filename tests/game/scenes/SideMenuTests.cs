/*
 * Checks the side menu: which entries an unlocked level brings, how its panels replace and close
 * one another, and when input comes back. Most tests take their LeftPanel from OpenMenuScreen,
 * which seeds the unlocked level, launches to home and instantiates the menu's template there
 * without opening the map. The coin test opens the real map instead and looks up the menu on its
 * stage, since it needs coins flying into the top bar over an open drawer.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map.Menu;
using Versewheel.Tests.Shell;

namespace Versewheel.Tests.Scenes;

public sealed class SideMenuTests : GameTest
{
    [Fact]
    public void TheDailyEntriesWaitForTheSecondLevel()
    {
        // The index counts from zero: 0 is the first level, and the 1 used by the other tests is
        // the second.
        OpenMenuScreen(levelIndex: 0);
        Assert.NotNull(Game.Find("Themes"));
        Assert.Null(Game.Find("DailyReward"));
        Assert.Null(Game.Find("DailyQuests"));
    }

    [Fact]
    public void AnotherEntrySwitchesPanelsAndTheSameOneCloses()
    {
        var menu = OpenMenuScreen(levelIndex: 1);
        List<bool> told = [];
        menu.SetMenuPanelShowingAction(told.Add);

        Game.Tap("Themes");
        Game.Tap("DailyQuests");
        Assert.Equal((false, true), (menu.themeListPanel.Active, menu.dailyTaskPanel.ActiveInHierarchy));
        Assert.Equal(LeftMenuEntranceBtn.Status.UnSelected, menu.shrinkBtn.status);

        Game.Tap("DailyQuests");
        Game.Wait(0.5);
        // One true for the opening and one false for the close: the switch from Themes to
        // DailyQuests reports nothing, as the menu stays showing throughout.
        Assert.Equal([true, false], told);
        Assert.True(Game.IsInputOn);

        bool finished = false;
        // With no panel left to hide the call returns false, yet it still runs its callback,
        // before any further frame.
        Assert.False(menu.HideMenuPanel(() => finished = true));
        Assert.True(finished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADueSignInOpensItsPanelUnlessGuidesAreForbidden(bool forbidden)
    {
        var menu = OpenMenuScreen(levelIndex: 1);
        PlayerDataManager.statusInfo.forbiddenGuideForThemeLevelPlan = forbidden;

        Assert.Equal(!forbidden, menu.InitDailyReward());
        Game.Wait(1);
        Assert.Equal(!forbidden, menu.dailyRewardPanel.ActiveInHierarchy);
    }

    [Fact]
    public void ASignInPanelSentBackWhileItOpensLeavesTheNextOpeningItsInput()
    {
        var menu = OpenMenuScreen(levelIndex: 1);
        Assert.True(menu.InitDailyReward());
        // The moment matters: the menu already counts as showing while its drawer still slides,
        // and a longer wait would test an ordinary close.
        Game.Wait(0.65);
        Assert.True(menu.IsMenuPanelShowing());

        // The back key is heard while the drawer slides, and nothing else is.
        menu.HideMenuPanel();
        Game.Wait(1);
        Game.Tap("Themes");
        Game.Wait(1);
        Assert.True(menu.themeListPanel.ActiveInHierarchy);
        Assert.True(Game.IsInputOn);
    }

    [Fact]
    public void CoinsFlyingIntoTheBarLeaveTheDrawersCloseButtonToItsTap()
    {
        Game.OpenMap(9).Tap("DailyQuests");
        Game.Wait(1);
        var menu = Game.Stage.Roots.SelectMany(root => root.All<LeftPanel>()).Single();

        // Once the coin panel has come down over the strip, half way through the 2.5 s flight.
        TopBarTests.Fly(200);
        Game.Wait(1);
        Assert.True(GivesWayToTopBar.IsCoinPanelFlying);
        Assert.NotNull(Game.Find("Close"));
        Game.Tap("Close");
        Game.Wait(1);

        // The drawer must have closed, and the tap must not have opened a dialog by landing on
        // something else.
        Assert.False(menu.IsMenuPanelShowing());
        Assert.Empty(Game.Dialogs);
    }

    private LeftPanel OpenMenuScreen(int levelIndex)
    {
        Game.Returning().Seed((Const.PrefsKey.UNLOCK_LEVEL_INDEX, levelIndex)).LaunchToHome();
        return Template.Of<LeftPanel>().Instantiate();
    }
}
