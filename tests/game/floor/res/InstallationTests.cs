/*
 * Starts the whole game on a private copy of the shipped content that a test has damaged, and
 * checks that it either ends with a clear message or carries on. Each test calls
 * CopyShippedContent first, changes files, and then gives the folder to a GameDriver. Damage comes
 * in three kinds: a missing or shortened file, an intact bundle with the wrong assets, and a
 * changed entry inside the resource archive, made by EditResource. The driver is declared with
 * using, so it is closed before Dispose deletes the folder.
 */
using System.Text;
using System.Text.Json.Nodes;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels.Backdrop;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Verbs;

namespace Versewheel.Tests.Floor.Res;

public sealed class InstallationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so damage never carries over to another one.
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
        // Dropping the last 100 bytes leaves a file that exists and begins correctly, so a check
        // for existence alone would not find the damage.
        if (isTruncated)
            File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^100]);
        else
            File.Delete(damaged);

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Launch();
        Assert.False(game.IsRunning);
        // There must be exactly one error, and it names the file without its folder, for example
        // level.bundle.
        Assert.Contains($"{Path.GetFileName(file)}\" is missing or damaged", Assert.Single(game.Errors));
    }

    [Fact]
    public void ATopBarMissingFromAnIntactBundleEndsTheStartWithAMessageThatTheDriverAnswers()
    {
        CopyShippedContent();
        string bundles = Path.Combine(_content, "bundles");
        // The level bundle is a readable archive, so it gets past any check for damage, but it
        // holds none of the assets expected under this name.
        File.Copy(
            Path.Combine(bundles, "config/level.bundle"), Path.Combine(bundles, "mold/common.bundle"), overwrite: true);

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        var answers = new StringWriter { NewLine = "\n" };
        int errors = new DriveVerb().Play(game.Returning().Launch(), new StringReader("wait 5\nwait 1"), answers);

        Assert.False(game.IsRunning);
        // Two commands are sent but only one answer is expected, because the game has already
        // ended when the first is handled.
        var answer = JsonNode.Parse(
            Assert.Single(answers.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)))!;
        Assert.Contains("\"mold/common\" is missing or damaged", (string?)Assert.Single(answer["errors"]!.AsArray()));
        Assert.Equal((1, 0, 0), (errors, answer["texts"]!.AsArray().Count, answer["controls"]!.AsArray().Count));
    }

    [Fact]
    public void ABackgroundThatCannotBeLoadedBehindTheLoadingDialogStillLeadsToTheMap()
    {
        CopyShippedContent();
        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Returning().LaunchToHome();
        var backgrounds = ThemeBgManager.instance;
        // Removed only after the home screen is reached, so the failure comes while the background
        // loads and not during the start.
        File.Delete(Path.Combine(_content, "bundles", backgrounds.GetTheme(1)!.path + ".bundle"));

        PlayerDataManager.levelInfo.currentThemeId = 1;
        backgrounds.LoadScene(1, false);
        game.WaitForDialog("Loading");
        game.WaitForScene("Level");
        game.Wait(2);

        // An open loading dialog or disabled input would leave the player stuck even though the
        // scene has changed.
        Assert.Empty(game.Dialogs);
        Assert.True(Input.Enabled);
    }

    [Theory]
    [InlineData("theme")]
    [InlineData("avatars")]
    public void AFirstThemeThatIsNotBuiltInOrAMissingAvatarAtlasStillEndsTheLoading(string missing)
    {
        CopyShippedContent();
        // No bundle is shipped under the new name, so the first theme counts as one that still has
        // to be downloaded.
        if (missing == "theme")
            EditResource("Theme/theme", theme => theme.Replace("\"themebg/tulips\"", "\"themebg/tulips_online\""));
        else
        {
            // Replaces the avatar atlas with a valid bundle that has no atlas in it, so loading it
            // yields nothing but does not fail as damaged.
            File.Copy(
                Path.Combine(_content, "bundles/config/level.bundle"),
                Path.Combine(_content, "bundles/sprite/avatar.bundle"),
                overwrite: true);
        }

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        // The seeded values must be in place before Launch, because the start reads them.
        game.Seed((Saves.GroupKey, 100), (Const.PrefsKey.IS_CCPA_ACCEPTED, 1)).Launch();
        game.WaitUntil(() => PlayerDataManager.statusInfo.loadingFinihed);
        game.WaitForScene("Game");
        game.ExpectNoErrors();
    }

    private void EditResource(string name, Func<string, string> edit)
    {
        string file = Path.Combine(_content, ContentLayout.Resources);
        byte[] archive = File.ReadAllBytes(file);
        // Offsets and lengths refer to the old archive in memory. The replacement above is seven
        // characters longer and would shift every later entry, so all entries are cut out and
        // packed again. If no entry has the given name, the archive is repacked without the edit
        // and nothing reports it.
        var assets = Archive.ReadIndex(new MemoryStream(archive)).Select(entry =>
        {
            byte[] bytes = archive[(int)entry.Offset..(int)(entry.Offset + entry.Length)];
            byte[] kept = entry.Name == name ? Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(bytes))) : bytes;
            return (entry.Name, entry.Kind, kept);
        });
        File.WriteAllBytes(file, Archive.Pack([.. assets]));
    }

    private void CopyShippedContent()
    {
        foreach (string source in Directory.EnumerateFiles(Host.ShippedContent, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(_content, Path.GetRelativePath(Host.ShippedContent, source));
            // File.Copy does not create folders and throws when the target exists, so the parent
            // is made first and the copy can run only once per test.
            FileUtil.CreateParentDirectory(copy);
            File.Copy(source, copy);
        }
    }
}
