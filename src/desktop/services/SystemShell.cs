using System.ComponentModel;
using System.Diagnostics;

namespace Versewheel.Desktop.Services;

/// <summary>The desktop's own browser, viewer and notifier. Where one is missing, nothing happens.</summary>
internal sealed class SystemShell : IDesktopShell
{
    public void Open(Uri target) => Start(new ProcessStartInfo(target.AbsoluteUri) { UseShellExecute = true });

    // The texts go as arguments, never through a shell or into a script.
    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux())
            Start(new ProcessStartInfo("notify-send", ["--app-name=Versewheel", "--", title, text]));
        if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            Start(new ProcessStartInfo("osascript", ["-e", Script, "--", title, text]));
        }
    }

    private static void Start(ProcessStartInfo program) => ThreadPool.QueueUserWorkItem(_ =>
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Console.Error.WriteLine($"versewheel: {fault.Message}");
        }
    });
}
