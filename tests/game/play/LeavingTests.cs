/*
 * Checks the ways out of the play screen by the Back button and the back key. Each test opens a
 * level, asks to leave in some awkward state, and waits for the map scene named Level. The logged
 * button clicks show how many times leaving was actually accepted.
 */
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class LeavingTests : PlayTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackLeadsToTheMapOnceHoweverOftenItIsAskedFor(bool byKey)
    {
        Play();
        if (byKey)
            Game.Back();
        else
            Game.Tap("Back");
        // Asked again before the scene has changed; a second acceptance would log a second click.
        Game.Back();
        Game.WaitUntil(() => Game.SceneName == "Level");
        Assert.Equal(1, Logged("click_btn_back"));
    }

    [Fact]
    public void TheBackKeyClosesADialogFirstAndLeavesOnlyWhenPressedAgain()
    {
        Play();
        Game.Tap("Bible");
        Game.WaitForDialog("Bible");
        Game.Wait(1);
        Game.Back();
        Game.WaitUntil(() => Game.Dialogs.Count == 0);
        // The first press was spent on the dialog, so the scene is unchanged and no leaving is
        // logged.
        Assert.Equal(("Game", 0), (Game.SceneName, Logged("click_btn_back")));

        Game.Back();
        Game.WaitUntil(() => Game.SceneName == "Level");
        Assert.Equal(1, Logged("click_btn_back"));
    }

    [Fact]
    public void ADragCaughtByTheBackKeyAnswersNothing()
    {
        Play();
        Game.Hold(Game.PathOf("CAT"));
        Game.Back();
        Game.Release();
        Assert.Contains("CAT", Game.OpenWords);
    }

    [Fact]
    public void AScreenWithoutALevelCanBeLeft()
    {
        Game.MoveFrontierTo(6);
        // No level has index 99, so the screen opens without a puzzle and Back must not depend on
        // one.
        PlayerDataManager.levelInfo.currentLevelIndex = 99;
        Game.EnterLevel().Tap("Back");
        Game.WaitUntil(() => Game.SceneName == "Level");
    }
}
