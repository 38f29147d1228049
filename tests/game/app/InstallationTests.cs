using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.App;

public sealed class InstallationTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("versewheel-content").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Theory]
    [InlineData("resources", true)]
    [InlineData("bundles/bundles", false)]
    [InlineData("bundles/mold/common.bundle", false)]
    [InlineData("bundles/config/level.bundle", true)]
    public void AMissingOrTruncatedFileEndsTheStartWithAMessage(string file, bool isTruncated)
    {
        foreach (string source in Directory.EnumerateFiles(Host.ShippedContent, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(_content, Path.GetRelativePath(Host.ShippedContent, source));
            FileUtil.CreateParentDirectory(copy);
            File.Copy(source, copy);
        }

        string damaged = Path.Combine(_content, file);
        if (isTruncated)
            File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^100]);
        else
            File.Delete(damaged);

        using var game = new GameDriver(new PlaytestOptions { ContentFolder = _content });
        game.Launch();
        Assert.False(game.IsRunning);
        Assert.Contains($"{Path.GetFileName(file)}\" is missing or damaged", Assert.Single(game.Errors));
    }
}
