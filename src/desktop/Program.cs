/*
 * Parses the arguments, then either prints the reply they call for and returns 0 or runs the game;
 * a LaunchException goes to standard error and returns 2.
 */
using Versewheel.Desktop;
using Versewheel.Desktop.Startup;
using Versewheel.Desktop.Window;
using Versewheel.Engine.Hosting;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Reply is null)
        return DesktopApp.Run(options, Versewheel.VersewheelGame.Definition);

    Console.WriteLine(options.Reply);
    return 0;
}
catch (LaunchException fault)
{
    Console.Error.WriteLine($"versewheel: {fault.Message}");
    if (fault.IsInstallFault)
        Platform.ShowFailure(fault.Message);
    return 2;
}
