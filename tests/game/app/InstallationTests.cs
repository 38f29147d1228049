/*
 * Starts the game on a private copy of the shipped content, damages that copy, and checks how the
 * game copes. Damage met while starting must end the run with exactly one error naming the file or
 * asset, whereas a background lost later must still let the player reach the map.
 */
using Versewheel.Engine.Hosting;
using Versewheel.Levels.Backdrop;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.App;

public sealed class InstallationTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so every case damages its own folder
    /// and Dispose removes it.
    /// </summary>
    private readonly string _content = Directory.CreateTempSubdirectory("versewheel-content").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Theory]
    [InlineData("resources", true)]
    [InlineData("bundles/bundles", false)]
    [InlineData("bundles/mold/common.bundle", false)]
    [InlineData("bundles/config/level.bundle", true)]
    public void AMissingOrTruncatedFileEndsTheStartWithAMessage(string file, bool isTruncated)
    {
        CopyShippedContent();
        string damaged = Path.Combine(_content, file);
        // Cutting the last 100 bytes leaves a file that exists but cannot be read whole, a
        // different failure from one that is absent.
        if (isTruncated)
            File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^100]);
        else
            File.Delete(damaged);

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Launch();
        Assert.False(game.IsRunning);
        Assert.Contains($"{Path.GetFileName(file)}\" is missing or damaged", Assert.Single(game.Errors));
    }

    [Fact]
    public void ATopBarMissingFromAnIntactBundleEndsTheStartWithAMessage()
    {
        CopyShippedContent();
        string bundles = Path.Combine(_content, "bundles");
        // The copied bundle is intact but holds other assets, so the file itself loads and only
        // the lookup inside it fails. That is why the error names "mold/common" and no file.
        File.Copy(Path.Combine(bundles, "config/level.bundle"), Path.Combine(bundles, "mold/common.bundle"), overwrite: true);

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Returning().Launch();
        game.Wait(5);

        Assert.False(game.IsRunning);
        Assert.Contains("\"mold/common\" is missing or damaged", Assert.Single(game.Errors));
    }

    [Fact]
    public void ABackgroundThatCannotBeLoadedBehindTheLoadingDialogStillLeadsToTheMap()
    {
        CopyShippedContent();
        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Returning().LaunchToHome();
        var backgrounds = ThemeBgManager.instance;
        // Deleted only after home is reached; any earlier, the loss could disturb the launch
        // instead of the theme change under test.
        File.Delete(Path.Combine(_content, "bundles", backgrounds.GetTheme(1)!.path + ".bundle"));

        PlayerDataManager.levelInfo.currentThemeId = 1;
        backgrounds.LoadScene(1, false);
        game.WaitForDialog("Loading");
        game.WaitForScene("Level");
        game.Wait(2);

        // A failed load must neither leave the loading dialog up nor keep input locked, as either
        // would strand the player.
        Assert.Empty(game.Dialogs);
        Assert.True(Input.Enabled);
    }

    /// <summary>
    /// Keeps relative paths, since the game looks files up by them. Run it once per folder:
    /// File.Copy throws when the target exists.
    /// </summary>
    private void CopyShippedContent()
    {
        foreach (string source in Directory.EnumerateFiles(Host.ShippedContent, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(_content, Path.GetRelativePath(Host.ShippedContent, source));
            FileUtil.CreateParentDirectory(copy);
            File.Copy(source, copy);
        }
    }
}
