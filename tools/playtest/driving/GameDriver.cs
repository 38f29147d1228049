using Versewheel.Desktop.Services;
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Storage;

namespace Versewheel.Playtest.Driving;

/// <summary>
/// One install of the real game, without a window, on a stepped clock. It acts only through the pointer and the keys,
/// so a covered or dead button fails as it would for a player. Seed it, launch it, play it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly PlaytestOptions _options;
    private readonly SettingSheet _settings;
    private readonly IDisposable _folderLock;
    private DesktopBridge? _services;
    private SteppedBackground? _background;
    private Stage? _stage;
    private int _launches;

    public GameDriver(PlaytestOptions options)
    {
        _options = options;
        Clock = new SteppedClock { Zone = options.Zone, Now = options.Now };
        DataFolder = Path.GetFullPath(
            options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"versewheel-{Guid.NewGuid():N}"));
        _settings = SettingSheet.Load(DataFolder, options.Settings);
        _folderLock = DataFolderLock.Take(DataFolder);
    }

    public string DataFolder { get; }

    /// <summary>The wall clock. It follows the frames; set its <c>Now</c> to jump.</summary>
    public SteppedClock Clock { get; }

    public Stage Stage => _stage ?? throw new PlaytestException("The game has not been launched.");

    public bool IsRunning => _stage is { Lifetime.IsCancellationRequested: false };

    /// <summary>Those of the launches to come, with every override.</summary>
    public SettingSheet Settings => _settings;

    /// <summary>The servers that the game can reach: none, until a script serves some.</summary>
    public SteppedNetwork Network { get; } = new();

    /// <summary>Raised after each frame that the driver steps.</summary>
    public event Action? Stepped;

    /// <summary>Overrides a setting, as <c>--set</c> would.</summary>
    public GameDriver Set(string key, object value)
    {
        _settings.Set(key, $"{value}");
        return this;
    }

    /// <summary>Adds ints, floats and strings to the save, for the next launch to find.</summary>
    public GameDriver Seed(params (string Key, object Value)[] prefs)
    {
        Quit();
        string file = Path.Combine(DataFolder, PrefFormat.FileName);
        var values = (File.Exists(file) ? PrefFormat.Read(File.ReadAllBytes(file)) : null) ?? [];
        foreach (var (key, value) in prefs)
            values[key] = value;
        File.WriteAllBytes(file, PrefFormat.Write(values));
        return this;
    }

    /// <summary>Prepares the save through the game's own records, on an empty stage that is closed again.</summary>
    public GameDriver Seed(Action write)
    {
        LaunchEmpty();
        write();
        Quit();
        return this;
    }

    /// <summary>Starts the game and runs its first frame. A launch still running is closed in order first.</summary>
    public GameDriver Launch() => Start(_options.Game);

    /// <summary>Starts the engine with the game's content and no scene.</summary>
    public GameDriver LaunchEmpty() => Start(_options.Game with { FirstScene = null });

    /// <summary>Closes the game as its window would.</summary>
    public void Quit()
    {
        if (IsRunning)
            Stage.Quit();
        Kill();
    }

    /// <summary>Ends the launch with no orderly exit, so that whatever was not yet saved is lost.</summary>
    public void Kill()
    {
        _stage?.Dispose();
        _services?.Dispose();
        _background?.Dispose();
    }

    /// <summary>
    /// Ends the launch as a kill would that came while its last save was still being written, so that the disk keeps
    /// the save before it. The windowed game writes in the background, where a kill can land between any two saves of
    /// one frame; each of them must be one that the next start can go on from.
    /// </summary>
    public void KillDuringLastSave()
    {
        Kill();
        string previous = Path.Combine(DataFolder, PrefFormat.PreviousFileName);
        string current = Path.Combine(DataFolder, PrefFormat.FileName);
        if (File.Exists(previous))
            File.Copy(previous, current, overwrite: true);
        else
            File.Delete(current);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count && IsRunning; i++)
        {
            Clock.Advance(FrameSeconds);
            // Replies land before the background's turns, so that work waiting on them goes on in the same frame.
            Network.Step();
            _background!.Step(FrameSeconds);
            _services!.Step();
            Stage.Step(FrameSeconds);
            if (Stage.Failure is { } failure)
                Errors.Add(failure);
            if (Stage.QuitRequested)
                Quit();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Frames(FramesIn(seconds));

    public void Dispose()
    {
        Kill();
        _folderLock.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds / FrameSeconds);

    private GameDriver Start(GameDefinition game)
    {
        Quit();
        game.CheckSettings?.Invoke(_settings, _options.ContentFolder);
        _services = new DesktopBridge(DataFolder, _settings, shell: null);
        _background = new SteppedBackground();
        var host = new Host
        {
            Clock = Clock,
            Seed = _options.Seed + _launches++,
            DataFolder = DataFolder,
            Settings = _settings,
            Bridge = _services,
            Network = Network,
            Background = _background,
            IsHeadless = true,
            ContentFolder = _options.ContentFolder,
        };
        _stage = new Stage(host, game);
        _stage.Audio.Started += Sounds.Add;
        EngineConsole.Written += Record;
        Frames();
        return this;
    }
}
