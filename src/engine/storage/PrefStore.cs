using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Engine.Storage;

/// <summary>One launch's preferences in memory, and when they are written.</summary>
internal sealed class PrefStore(IFileSystem files, bool writesInBackground) : IDisposable
{
    // Gathers a burst of changes into one write, and leaves that write half a second to finish.
    private const double SaveDelay = 0.5;

    private readonly PrefFile _file = new(files);
    private readonly Lock _disk = new();
    private Dictionary<string, object>? _values;
    private KeyValuePair<string, object>[]? _unwritten;
    private volatile bool _isFailing;
    private bool _isChanged;
    private bool _isClosed;
    private double _waited;

    private Dictionary<string, object> Values => _values ?? Load();

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        _isChanged |= !value.Equals(Get(key));
        Values[key] = value;
    }

    public void Delete(string key) => _isChanged |= Values.Remove(key);

    /// <summary>Called between frames, so that a timed save never holds half of a frame's changes.</summary>
    public void Step(double seconds)
    {
        _values ??= Load();
        if ((_isChanged || _isFailing) && (_waited += seconds) >= SaveDelay)
            Save();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only a window's saves are written off the frame; "
        + "a headless host writes them within it.")]
    public void Save()
    {
        if (!TakeSnapshot())
            return;

        if (writesInBackground)
            ThreadPool.QueueUserWorkItem(_ => Write());
        else
            Write();
    }

    /// <summary>Saves, and returns only when the write has ended.</summary>
    public void Flush()
    {
        TakeSnapshot();
        Write();
    }

    /// <summary>Waits for a write under way; none starts afterwards.</summary>
    public void Dispose()
    {
        lock (_disk)
            _isClosed = true;
    }

    private Dictionary<string, object> Load()
    {
        _values = _file.Load();
        _isChanged = _file.IsDamaged;
        return _values;
    }

    private bool TakeSnapshot()
    {
        if (!_isChanged && !_isFailing)
            return false;

        (_isChanged, _waited) = (false, 0);
        Volatile.Write(ref _unwritten, [.. Values]);
        return true;
    }

    // The snapshot is taken over inside the lock, so an older one can never be written after a newer.
    private void Write()
    {
        lock (_disk)
        {
            if (_isClosed || Interlocked.Exchange(ref _unwritten, null) is not { } snapshot)
                return;

            try
            {
                _file.Save(PrefFormat.Write(snapshot));
                _isFailing = false;
            }
            catch (Exception fault) when (PrefFile.IsDiskFault(fault))
            {
                Interlocked.CompareExchange(ref _unwritten, snapshot, null);
                if (!_isFailing)
                {
                    EngineConsole.Error(
                        $"Progress could not be saved, and saving will be tried again: {fault.Message}");
                }

                _isFailing = true;
            }
        }
    }
}
