namespace Versewheel.Engine.Storage;

/// <summary>The save on disk. Whichever step fails, a whole save is left, either the old or the new.</summary>
internal sealed class PrefFile(IFileSystem files)
{
    private const string Current = PrefFormat.FileName;
    private const string Previous = PrefFormat.PreviousFileName;

    private readonly List<string> _unreadable = [];
    private byte[]? _lastGood;

    /// <summary>Whether loading met a file that it could not use. The next save sets that file aside.</summary>
    public bool IsDamaged => _unreadable.Count > 0;

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public Dictionary<string, object> Load() => TryLoad(Current) ?? TryLoad(Previous) ?? [];

    public void Save(byte[] bytes)
    {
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
            if (!files.Exists(name))
                return null;

            byte[] bytes = files.Read(name);
            if (PrefFormat.Read(bytes) is { } values)
            {
                _lastGood = bytes;
                return values;
            }

            EngineConsole.Write(ConsoleLevel.Warning, $"{name} is damaged and will be set aside.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            EngineConsole.Write(ConsoleLevel.Warning, $"{name} cannot be read and will be set aside: {fault.Message}");
        }

        _unreadable.Add(name);
        return null;
    }

    private void SetAside(string name)
    {
        if (!files.Exists(name))
            return;

        string free = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"prefs.unreadable-{number}.json")
            .First(candidate => !files.Exists(candidate));
        files.Rename(name, free);
    }

    private void Replace(string name, byte[] bytes)
    {
        string temporary = name + ".tmp";
        files.Write(temporary, bytes);
        files.Rename(temporary, name);
    }
}
