/*
 * Checks how a launch is refused, printed about or handed over to a running game. The launches go
 * through LaunchOptions.Parse and DesktopApp.Run against a data folder whose lock the test already
 * holds, as a first running copy would. With settings on its line such a launch is refused;
 * without them it signals the first copy and returns 0.
 */
using Versewheel.Desktop;
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Desktop;

public sealed class StartupTests : StageTest
{
    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--set debug", "KEY=VALUE")]
    [InlineData("--set colour=red", "Unknown setting \"colour\"")]
    [InlineData("--set renderer=chalk", "one of")]
    [InlineData(
        "--set cipherPassPhrase=abcdefghijklmnopqrstuvwxyz123456",
        "\"cipherPassPhrase\" does not open the game's texts")]
    [InlineData("--data-dir DIR/prefs.json/inside", "cannot be written to")]
    [InlineData("--set debug=true", "already running")]
    public void ARefusedLaunchSaysWhyAndTouchesNoSave(string arguments, string expected)
    {
        string save = Path.Combine(DataFolder, "prefs.json");
        File.WriteAllText(save, "damaged");
        // The lock is held in all the cases, so those that expect another message also show that
        // their check speaks before the lock's does.
        using var running = DataFolderLock.Take(DataFolder);
        // The line is split before DIR is replaced, so a data folder with spaces in its path stays
        // one argument. In the "inside" case the path runs through prefs.json, a file, under which
        // no folder can be made.
        string[] line =
            ["--data-dir", DataFolder, .. arguments.Split(' ').Select(word => word.Replace("DIR", DataFolder))];

        var refusal = Assert.Throws<LaunchException>(() => DesktopApp.Run(LaunchOptions.Parse(line), Game));
        Assert.Contains(expected, refusal.Message);
        Assert.Equal("damaged", File.ReadAllText(save));
    }

    [Theory]
    [InlineData(ConsoleLevel.Info, "", "Language: en\n")]
    [InlineData(ConsoleLevel.Warning, "versewheel: Language: en\n", "")]
    [InlineData(ConsoleLevel.Error, "versewheel: Language: en\n", "")]
    public void TheGamesOwnLinesOnItsErrorStreamBeginWithItsName(ConsoleLevel level, string errors, string output)
    {
        // The line ending is fixed so that the expected text is the same on each platform.
        using var outputWriter = new StringWriter { NewLine = "\n" };
        using var errorWriter = new StringWriter { NewLine = "\n" };
        DesktopApp.Print(new ConsoleEntry(level, "Language: en", null), outputWriter, errorWriter);
        Assert.Equal((errors, output), (errorWriter.ToString(), outputWriter.ToString()));
    }

    [Fact]
    public void ASecondLaunchBringsTheFirstToTheFrontAndEndsWell()
    {
        using var running = DataFolderLock.Take(DataFolder);
        var frontDoor = running.OpenFrontDoor()!;
        Assert.Equal(0, DesktopApp.Run(LaunchOptions.Parse(["--data-dir", DataFolder]), Game));
        // The request waits at the front door until it is taken, so it can be read after the
        // second launch has returned.
        Assert.True(frontDoor.TakeRequest());
    }
}
