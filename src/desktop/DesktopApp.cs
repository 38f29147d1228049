using Versewheel.Desktop.Services;
using Versewheel.Desktop.Startup;
using Versewheel.Desktop.Window;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop;

/// <summary>One launch in a window, from the checks before it to the exit code after it.</summary>
internal static class DesktopApp
{
    public static int Run(LaunchOptions options, GameDefinition game)
    {
        HeapTuning.ReturnLargeBlocks();

        // Everything that can refuse the launch comes before the stage, so a refused launch touches no save.
        var settings = SettingSheet.Load(options.DataFolder, options.Settings);
        game.CheckSettings?.Invoke(settings, Host.ShippedContent);
        using var folderLock = DataFolderLock.TryTake(options.DataFolder);
        if (folderLock is null)
            return HandOver(options.DataFolder);

        var frontDoor = folderLock.OpenFrontDoor();
        using var platform = new Platform();
        var memory = new WindowMemory(options.DataFolder);
        using var window = new GameWindow(
            WindowPlace.Settle(memory.Recall(), Platform.Screens), settings.Get<string>("renderer"));
        using var services = new DesktopBridge(options.DataFolder, settings, new SystemShell());
        using var network = new HttpTransport();

        var (language, country) = Platform.Locale;
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = options.DataFolder,
            Settings = settings,
            Bridge = services,
            Network = network,
            Background = new ThreadedBackground(),
            Language = language,
            Country = country,
        };
        var stage = new Stage(host, game);
        EngineConsole.Written += entry => Print(entry, Console.Out, Console.Error);
        try
        {
            new GameLoop(stage, window, services, frontDoor).Run();
        }
        finally
        {
            stage.Quit();
            memory.Remember(window.Place);
        }

        if (stage.Failure is not { } failure)
            return 0;

        Console.Error.WriteLine($"versewheel: {failure}");
        window.ShowFailure(failure);
        return 1;
    }

    /// <summary>
    /// Every line that the game writes to its terminal's error stream begins with its name, as the launch's own do, so
    /// that it stands apart from what the libraries beneath it print there.
    /// </summary>
    internal static void Print(ConsoleEntry entry, TextWriter output, TextWriter errors)
    {
        if (entry.Level == ConsoleLevel.Info)
            output.WriteLine(entry);
        else
            errors.WriteLine($"versewheel: {entry}");
    }

    // A second launch on the folder brings the first to the front, which is all that the player asked of it.
    private static int HandOver(string folder) => FrontDoor.KnockAt(folder, TimeSpan.FromSeconds(3)) switch
    {
        FrontDoor.Knock.Answered => 0,
        FrontDoor.Knock.Silent => throw new LaunchException(
            $"Versewheel is already running on the data folder {folder}, but it does not answer."),
        _ => throw new LaunchException($"Versewheel is already running on the data folder {folder}."),
    };
}
