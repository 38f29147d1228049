namespace Versewheel.Tests.Architecture;

/// <summary>
/// Where a file stands in an order of storeys, bottom first, and, inside the storeys that keep one, in the order of
/// their sub-folders. Files are paths relative to the source root, with forward slashes.
/// </summary>
/// <param name="storeys">The first folders, bottom first; a file at the root is in the last.</param>
/// <param name="subFolders">Of a storey that keeps an order, its sub-folders bottom first, below its root.</param>
public sealed class FolderOrder(string[] storeys, IReadOnlyDictionary<string, string[]> subFolders)
{
    /// <summary>The storey's place, or -1 for a first folder outside the order.</summary>
    public int Storey(string file) =>
        file.Contains('/') ? Array.IndexOf(storeys, file[..file.IndexOf('/')]) : storeys.Length - 1;

    /// <summary>
    /// The sub-folder's place in its storey's order, the storey's root after them all; -1 for a sub-folder outside
    /// the order, and null where the storey keeps none.
    /// </summary>
    public int? SubFolder(string file)
    {
        string[] parts = file.Split('/');
        if (parts.Length < 2 || !subFolders.TryGetValue(parts[0], out string[]? order))
            return null;
        return parts.Length == 2 ? order.Length : Array.IndexOf(order, parts[1]);
    }

    /// <summary>Whether the used file lies in a storey above the user's.</summary>
    public bool StoreyAbove(string user, string used) => Storey(used) > Storey(user);

    /// <summary>Whether both lie in a storey that keeps an order, the used in a sub-folder above the user's.</summary>
    public bool SubFolderAbove(string user, string used) =>
        Storey(used) == Storey(user) && SubFolder(used) > SubFolder(user);
}
