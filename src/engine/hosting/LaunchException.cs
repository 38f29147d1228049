namespace Versewheel.Engine.Hosting;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>
    /// A file of the installation itself is at fault. Nothing on a command line tells of it, so a player who started
    /// the game from a desktop must be told in a window too.
    /// </summary>
    public bool IsInstallFault { get; init; }

    /// <summary>What the player is told of a built-in file that cannot be used.</summary>
    public static string DamagedFile(string file) =>
        $"The game's file \"{file}\" is missing or damaged. Please install Versewheel again; your progress is kept.";
}
