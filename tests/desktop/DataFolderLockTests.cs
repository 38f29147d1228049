using System.Diagnostics;
using Versewheel.Desktop.Startup;

namespace Versewheel.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("versewheel-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ALaunchHoldsItsFoldersPathThroughTheFoldersDeletionAndLetsGoWhenKilled()
    {
        string program = Path.Combine(
            AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Versewheel.Playtest.exe" : "Versewheel.Playtest");
        var start = new ProcessStartInfo(program) { RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (string word in (string[])["drive", "--data-dir", _folder])
            start.ArgumentList.Add(word);

        using var first = Process.Start(start)!;
        try
        {
            first.StandardInput.WriteLine("wait 0");
            Assert.StartsWith("{", first.StandardOutput.ReadLine());
            Assert.Null(DataFolderLock.TryTake(_folder));
            Directory.Delete(_folder, recursive: true);
            Assert.Null(DataFolderLock.TryTake(_folder));
        }
        finally
        {
            first.Kill();
            Assert.True(first.WaitForExit(60_000));
        }

        using var second = DataFolderLock.TryTake(_folder);
        Assert.NotNull(second);
    }
}
