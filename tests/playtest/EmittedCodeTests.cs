using System.Diagnostics;

namespace Versewheel.Tests.Playtest;

/// <summary>The playtest tool runs the game as the program ships: with code emitted at run time switched off.</summary>
public sealed class EmittedCodeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("versewheel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("campaign --levels 3")]
    [InlineData("daily --days 1")]
    public void APlayedGameCompilesNoCodeThatItEmitted(string verb)
    {
        string summary = Path.Combine(_folder, "compiled.txt");
        string program = Path.Combine(
            AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Versewheel.Playtest.exe" : "Versewheel.Playtest");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_JitStdOutFile"] = summary, ["DOTNET_JitDisasmSummary"] = "1" },
        };
        foreach (string word in verb.Split(' '))
            start.ArgumentList.Add(word);

        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, output);

        // The JIT names each method that it compiles; emitted ones belong to no type, and only the runtime's own
        // marshalling stubs may be among them.
        string[] emitted =
            [.. File.ReadLines(summary).Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"))];
        Assert.True(emitted.Length == 0, string.Join('\n', emitted));
    }
}
