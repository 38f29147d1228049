using System.Text.RegularExpressions;
using ICSharpCode.SharpZipLib.Zip;

namespace Versewheel.Floor.Res;

/// <summary>Judges the file names that come from a server, before anything is written or deleted under them.</summary>
public static partial class DataFolderNames
{
    private static readonly HashSet<string> OwnFolders = new(StringComparer.OrdinalIgnoreCase) { "ABTest", "shared" };

    // Matched up to the first dot, which covers their backups and temporary copies too.
    private static readonly HashSet<string> OwnFiles = new(StringComparer.OrdinalIgnoreCase)
    {
        "prefs", "settings", "services", "window", "launch", "screenshot", "config", "cache",
    };

    /// <summary>
    /// Whether the name, with "/" between its parts, stays in the data folder and clear of the game's own files.
    /// </summary>
    public static bool IsSafe(string? name)
    {
        string[] parts = (name ?? "").Split('/');
        string stem = parts[0].Split('.')[0];
        bool isOwn = OwnFolders.Contains(parts[0])
            || (parts[0].Contains('.') && OwnFiles.Contains(stem))
            || AdConfigCache().IsMatch(stem);
        return !isOwn && parts.All(IsPlain);
    }

    /// <summary>
    /// Whether an entry of a downloaded archive, unpacked into <paramref name="folder"/> of the data folder, is
    /// written under a safe name. It is judged as the unpacking writes it: backslashes read as "/", and a folder
    /// without its closing "/".
    /// </summary>
    public static bool IsSafe(string folder, ZipEntry entry)
    {
        string name = FileUtil.GetLinuxPath(entry.Name);
        return IsSafe($"{folder.TrimEnd('/')}/{(entry.IsDirectory ? name.TrimEnd('/') : name)}");
    }

    // Windows ignores closing dots and blanks, and knows a file by a short name with a tilde as well.
    private static bool IsPlain(string part) =>
        part is [.., not ('.' or ' ')] && !part.Any(letter => char.IsControl(letter) || letter is '\\' or ':' or '~');

    // The ad configuration's cache has no dot: "config_" and the app's version, as in config_1_6_0.
    [GeneratedRegex(@"^config(_[0-9]+)+$", RegexOptions.IgnoreCase)]
    private static partial Regex AdConfigCache();
}
