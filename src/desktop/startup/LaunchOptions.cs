/*
 * Takes the known options out of the arguments one by one, then has whatever is left refused, so
 * an option must be taken before that last call.
 */
namespace Versewheel.Desktop.Startup;

/// <summary>The game's command line.</summary>
/// <param name="DataFolder">Where saves and downloads go.</param>
/// <param name="Settings">Overrides of the settings, in order.</param>
/// <param name="Reply">What to print in place of starting the game, if anything.</param>
internal sealed record LaunchOptions(string DataFolder, List<(string Key, string Value)> Settings, string? Reply)
{
    /// <summary>
    /// DoNotVerify gives the path even where that folder does not exist yet; otherwise the result
    /// would be empty and the data folder would fall under the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Versewheel");

    private static string Help => $"""
        Versewheel, a Bible word puzzle.

        usage: Versewheel [--data-dir DIR] [--set KEY=VALUE]...

          --data-dir DIR    keep saves and settings in DIR (default: {DefaultDataFolder})
          --set KEY=VALUE   override a setting for this run, as in --set renderer=software
          --help            show this text
          --version         show the version
        """;

    public static LaunchOptions Parse(string[] arguments)
    {
        var line = new CommandLine(arguments);
        string? version = line.TakeFlag("--version") ? $"Versewheel {Device.AppVersion}" : null;
        string? help = line.TakeFlag("--help") || line.TakeFlag("-h") ? Help : null;
        string folder = Path.GetFullPath(line.Take("--data-dir") ?? DefaultDataFolder);
        var settings = line.TakeSettings();
        line.RefuseTheRest();
        // With both flags given, the help wins over the version; with neither, the reply is null.
        return new LaunchOptions(folder, settings, help ?? version);
    }
}
