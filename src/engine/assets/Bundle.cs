using System.Text;
using Microsoft.Win32.SafeHandles;
using Versewheel.Engine.Audio;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Rigs;
using Versewheel.Engine.Storage;

namespace Versewheel.Engine.Assets;

/// <summary>
/// An open archive of named assets. Each is read on first use; closing leaves those taken usable. Pictures and sounds
/// stay in the file, read again whenever they are painted or played, so the file stays open while any of them is held.
/// </summary>
public sealed class Bundle : IDisposable
{
    private readonly SafeFileHandle _file;
    private readonly Dictionary<string, ArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object?> _loaded = [];
    private readonly Dictionary<string, WeakReference<object>> _letGo = [];
    private readonly CancellationTokenRegistration _closeWithLaunch;
    private bool _isClosed;
    private bool _isLent;

    private Bundle(SafeFileHandle file, ArchiveEntry[] entries, CancellationToken lifetime)
    {
        _file = file;
        _closeWithLaunch = lifetime.Register(file.Dispose);
        Entries = entries;
        foreach (var entry in entries)
            _entries[entry.Name] = entry;
    }

    /// <summary>The folder of the bundles that ship with the game.</summary>
    public static string BuiltInFolder => Path.Combine(Stage.Current.Host.ContentFolder, ContentLayout.Bundles);

    public IReadOnlyList<ArchiveEntry> Entries { get; }

    /// <summary>Opens a bundle, or answers null with a warning when the file is missing or damaged.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            var entries = Archive.ReadIndex(stream);
            return new Bundle(
                File.OpenHandle(path, share: FileShare.Read | FileShare.Delete), entries, Stage.Current.Lifetime);
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            EngineConsole.Write(ConsoleLevel.Warning, $"The bundle {path} cannot be opened. {error.Message}");
            return null;
        }
    }

    public static LoadRequest<Bundle> OpenOverFrames(string path) => new(() => Open(path));

    /// <summary>The asset of that name, ignoring case; null when it is absent, damaged or of another type.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (!_entries.TryGetValue(name, out var entry))
            return null;
        if (_loaded.TryGetValue(entry.Name, out object? asset))
            return asset as T;

        asset = Reclaim(entry.Name);
        if (asset is null && !IsClosed)
            asset = Read(entry);
        if (asset is not null || !IsClosed)
            _loaded[entry.Name] = asset;
        return asset as T;
    }

    public LoadRequest<T> LoadOverFrames<T>(string name)
        where T : class
    {
        // Read now, so that closing the bundle in the meantime cannot lose the asset.
        var asset = Load<T>(name);
        return new LoadRequest<T>(() => asset);
    }

    /// <summary>Every asset of a type, in the order they were packed.</summary>
    public T[] LoadAll<T>()
        where T : class => [.. Entries.Select(entry => Load<T>(entry.Name)).OfType<T>()];

    /// <summary>
    /// Keeps the assets taken so far only while something else holds them: one still in use is handed out again as
    /// the same object, and the rest go with the next collection, to be read again if they are ever asked for.
    /// </summary>
    public void ReleaseUnused()
    {
        string[] gone = [.. _letGo.Where(pair => !pair.Value.TryGetTarget(out _)).Select(pair => pair.Key)];
        foreach (string name in gone)
            _letGo.Remove(name);

        // Those that could not be read stay known, so that each is reported once.
        foreach (var (name, asset) in _loaded.Where(pair => pair.Value is not null).ToArray())
        {
            _letGo[name] = new WeakReference<object>(asset!);
            _loaded.Remove(name);
        }
    }

    public void Dispose()
    {
        _isClosed = true;
        _closeWithLaunch.Dispose();

        // The pictures and sounds taken read on from the file, which the last of them to go closes.
        if (!_isLent)
            _file.Dispose();
    }

    private bool IsClosed => _isClosed || _file.IsClosed;

    private static object? Decode(ArchiveEntry entry, byte[] bytes) => entry.Kind switch
    {
        AssetKind.Text => new TextAsset(entry.Name, bytes),
        AssetKind.Rig => Rig.Parse(entry.Name, Encoding.UTF8.GetString(bytes)),
        AssetKind.Template => Stage.Current.Game.Templates.Find(entry.Name),
        AssetKind.Manifest => BundleManifest.Unpack(bytes),
        _ => null,
    };

    private object Lend(ArchiveEntry entry, FileRegion region)
    {
        object asset = entry.Kind switch
        {
            AssetKind.Picture => Picture.Unpack(entry.Name, region),
            AssetKind.Atlas => new Atlas(entry.Name, region),
            _ => new SoundClip(entry.Name, region),
        };
        _isLent = true;
        return asset;
    }

    private object? Reclaim(string name) =>
        _letGo.Remove(name, out var released) && released.TryGetTarget(out object? asset) ? asset : null;

    private object? Read(ArchiveEntry entry)
    {
        try
        {
            if (entry.Kind is AssetKind.Picture or AssetKind.Atlas or AssetKind.Sound)
                return Lend(entry, new FileRegion(_file, entry.Offset, entry.Length));

            byte[] bytes = new byte[entry.Length];
            return RandomAccess.Read(_file, bytes, entry.Offset) == bytes.Length
                ? Decode(entry, bytes)
                : throw new InvalidDataException("It is cut short.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            EngineConsole.Write(ConsoleLevel.Warning, $"The asset {entry.Name} cannot be read. {error.Message}");
            return null;
        }
    }
}
