namespace Versewheel.Engine.Storage;

/// <summary>The save on disk. Whichever step fails, a whole save is left, either the old or the new.</summary>
internal sealed class PrefFile(IFileSystem files)
{
    // A save that has played every level and every day for years holds some tens of kilobytes; this is hundreds of
    // them.
    private const int MaxBytes = 16 << 20;
    private const string Current = PrefFormat.FileName;
    private const string Previous = PrefFormat.PreviousFileName;
    private const string Temporary = ".tmp";
    private const string NotASave = "is not a file that holds a save, and will be set aside.";

    private static readonly string[] Names = [Current, Previous, Current + Temporary, Previous + Temporary];

    private readonly List<string> _unreadable = [];
    private byte[]? _lastGood;

    /// <summary>Whether loading met a file that it could not use. The next save sets that file aside.</summary>
    public bool IsDamaged => _unreadable.Count > 0;

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public Dictionary<string, object> Load() => TryLoad(Current) ?? TryLoad(Previous) ?? [];

    public void Save(byte[] bytes)
    {
        // Nothing but a file can be renamed over, and a file written through a link would be written where it points.
        foreach (string name in Names.Where(name => files.Find(name) is EntryKind.Other && !_unreadable.Contains(name)))
            SetAsideLater(name, NotASave);

        while (_unreadable is [var name, ..])
        {
            SetAside(name);
            _unreadable.RemoveAt(0);
        }

        if (_lastGood is not null)
            Replace(Previous, _lastGood);
        Replace(Current, bytes);
        _lastGood = bytes;
    }

    private Dictionary<string, object>? TryLoad(string name)
    {
        try
        {
            var kind = files.Find(name);
            if (kind is EntryKind.None)
                return null;

            if (kind is EntryKind.Other)
                return SetAsideLater(name, NotASave);

            if (files.Read(name, MaxBytes) is not { } bytes)
                return SetAsideLater(name, "is larger than any save, and will be set aside.");

            if (PrefFormat.Read(bytes) is { } values)
            {
                _lastGood = bytes;
                return values;
            }

            return SetAsideLater(name, "is damaged and will be set aside.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return SetAsideLater(name, $"cannot be read and will be set aside: {fault.Message}");
        }
    }

    private Dictionary<string, object>? SetAsideLater(string name, string why)
    {
        EngineConsole.Write(ConsoleLevel.Warning, $"{name} {why}");
        _unreadable.Add(name);
        return null;
    }

    private void SetAside(string name)
    {
        if (files.Find(name) is EntryKind.None)
            return;

        string free = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"prefs.unreadable-{number}.json")
            .First(candidate => files.Find(candidate) is EntryKind.None);
        files.Rename(name, free);
    }

    private void Replace(string name, byte[] bytes)
    {
        string temporary = name + Temporary;
        files.Write(temporary, bytes);
        files.Rename(temporary, name);
    }
}
