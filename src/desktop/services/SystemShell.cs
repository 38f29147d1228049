using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Tasks;

namespace Versewheel.Desktop.Services;

/// <summary>The desktop's own browser, viewer and notifier. Where one is missing, nothing happens.</summary>
internal sealed class SystemShell : IDesktopShell
{
    // A launcher that finds no program says so at once; one still running after this is taken to have found one.
    private static readonly TimeSpan LauncherTime = TimeSpan.FromSeconds(10);

    public Task<bool> Open(Uri target) => Start(new ProcessStartInfo(target.AbsoluteUri) { UseShellExecute = true });

    // The texts go as arguments, never through a shell or into a script.
    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux())
            _ = Start(new ProcessStartInfo("notify-send", ["--app-name=Versewheel", "--", title, text]));
        if (OperatingSystem.IsMacOS())
        {
            const string Script =
                "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            _ = Start(new ProcessStartInfo("osascript", ["-e", Script, "--", title, text]));
        }
    }

    private static Task<bool> Start(ProcessStartInfo program) => Task.Run(() =>
    {
        try
        {
            using var started = Process.Start(program);
            return started is null || !started.WaitForExit(LauncherTime) || started.ExitCode == 0;
        }
        catch (Win32Exception fault)
        {
            Console.Error.WriteLine($"versewheel: {fault.Message}");
            return false;
        }
    });
}
