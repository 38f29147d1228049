using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using BaseFramework.Setting;

namespace BaseFramework;

/// <summary>Runs a shell command, for a developer's tools.</summary>
public static class CommandUtil
{
    /// <summary>Blocks until the command ends. Outside debug builds nothing runs, and the answer is null.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "It promises to block until the command ends, with a "
        + "thread of its own draining a pipe, for a developer's tools only.")]
    public static CommandResult? ExecuteCommand(string command)
    {
        if (!AppSetting.instance.debug)
            return null;

        var (shell, flag) = OperatingSystem.IsWindows() ? ("cmd.exe", "/c") : ("/bin/sh", "-c");
        using var process = Process.Start(
            new ProcessStartInfo(shell, [flag, command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
        if (process is null)
            return new CommandResult(-1, "execute error", "process is null");

        // Both pipes are drained together, or a command that fills one would never end.
        string error = "";
        var errorReader = new Thread(() => error = process.StandardError.ReadToEnd());
        errorReader.Start();
        string output = process.StandardOutput.ReadToEnd();
        errorReader.Join();
        process.WaitForExit();
        return new CommandResult(process.ExitCode, output, error);
    }

    /// <summary>How a command ended, and what it wrote.</summary>
    public sealed record CommandResult(int ExitCode, string Output, string Error);
}
