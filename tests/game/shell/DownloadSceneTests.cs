/*
 * Checks the download scene: what its error dialog allows, where skipping or finishing leads, and
 * what its caption and speed line say. LoadDownloadScene loads the scene directly and waits for
 * its controller, and EnterDownloadScene launches a returning player to home before that. Some
 * tests wait for the DownError dialog to come up by itself, while others call the controller's
 * progress and finish handlers to play the download's part.
 */
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;
using Versewheel.Shell.Download;

namespace Versewheel.Tests.Shell;

public sealed class DownloadSceneTests : GameTest
{
    [Fact]
    public void AFailedDownloadCanOnlyBeRetriedOrSkipped()
    {
        EnterDownloadScene();
        Game.WaitForDialog("DownError");
        Game.Wait(1);
        // Back must leave the dialog standing, since the tap on Retry still needs it; only after
        // Retry is the dialog list empty.
        Game.Back();
        Game.Tap("Retry");
        Game.Wait(0.5);
        Assert.Empty(Game.Dialogs);

        Game.Tap("Skip");
        Game.WaitForScene("FirstScene");
        Game.Tap("Setting");
    }

    [Fact]
    public void TheDownloadingCaptionStopsBehindTheErrorAndComesBackWithTheRetry()
    {
        EnterDownloadScene();
        Game.WaitForDialog("DownError");
        Assert.Empty(Captions(3));

        Game.Tap("Retry");
        Assert.NotEmpty(Captions(0.5));
    }

    [Fact]
    public void SkippingAPortalsCardsReturnsToTheThemeBefore()
    {
        EnterDownloadScene();
        PlayerDataManager.statusInfo.cardDownloadForm = 1;
        PlayerDataManager.statusInfo.gotoGameSkipLevelDirectly = true;
        // Starts from theme 1, so that the 0 expected at the end shows a real step back.
        PlayerDataManager.levelInfo.currentThemeId = 1;
        Game.Tap("Skip");
        Game.WaitForScene("Level");
        Game.Wait(5);

        Assert.Equal(("Level", 0), (Game.SceneName, PlayerDataManager.levelInfo.currentThemeId));
    }

    [Fact]
    public void ABackgroundThatCannotBeLoadedStillLeadsToTheMap()
    {
        Game.Returning().LaunchToHome();
        // Set between the launch and the loading of the scene, which is why this test does not use
        // EnterDownloadScene.
        PlayerDataManager.statusInfo.downloadType = 1;
        LoadDownloadScene().OnLoadFinish(null);
        Game.WaitForScene("Level");
        Game.Wait(1);
        Assert.Empty(Game.Dialogs);
    }

    [Fact]
    public void TheSpeedLineShowsTheLastSecondAndNeverLessThanNothing()
    {
        var download = EnterDownloadScene();
        download.OnUpdateProgress(2048, 4096, 0.5f);
        // Just over a second lets the speed be reckoned anew: 2048 bytes arrived in that time,
        // hence 2.0 KB/s.
        Game.Wait(1.1);
        Assert.Contains("2.0 KB/4.0 KB", Game.Texts);
        Assert.Contains("2.0 KB/s", Game.Texts);

        // The total falls from 2048 to 0, a difference of -2048 bytes, which must read as no speed
        // and not as a negative one.
        download.OnUpdateProgress(0, 4096, 0);
        Game.Wait(1);
        Assert.Contains("0.0 bytes/s", Game.Texts);
    }

    /// <summary>The captions that say a download is under way, frame by frame for so long.</summary>
    private List<string> Captions(double seconds)
    {
        List<string> seen = [];
        // Looks after every single frame, so a caption that flashes up only briefly is caught too;
        // one that stays is listed once per frame.
        for (int frame = 0; frame < seconds / GameDriver.FrameSeconds; frame++)
        {
            Game.Frames();
            seen.AddRange(Game.Texts.Where(text => text.StartsWith("Downloading", StringComparison.Ordinal)));
        }

        return seen;
    }

    private DownloadController EnterDownloadScene()
    {
        Game.Returning().LaunchToHome();
        return LoadDownloadScene();
    }

    private DownloadController LoadDownloadScene()
    {
        SceneHelper.instance.LoadScene("Download", 0);
        // The instance is null until the scene has brought up its controller, and the return below
        // relies on this wait.
        Game.WaitUntil(() => DownloadController.GetInstance() is not null);
        return DownloadController.GetInstance()!;
    }
}
