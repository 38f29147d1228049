using Versewheel.Engine.Hosting;

namespace Versewheel.Tests;

/// <summary>
/// A test on an empty stage of its own, with the game's content. Any console error it leaves fails it.
/// </summary>
public abstract class StageTest : IDisposable
{
    protected const double FrameSeconds = 1.0 / 60;

    private readonly SettingSheet _settings;
    private SteppedBackground? _background;

    protected StageTest()
    {
        _settings = SettingSheet.Load(DataFolder);
        Stage = Launch();
    }

    protected Stage Stage { get; private set; }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("versewheel-").FullName;

    /// <summary>Starts at 2026-05-21 09:00:00 UTC and follows the frames; set its <c>Now</c> to jump.</summary>
    protected SteppedClock WallClock { get; } = new();

    protected RecordingBridge Services { get; } = new();

    /// <summary>Refuses every request that the test does not serve.</summary>
    protected SteppedNetwork Network { get; } = new();

    /// <summary>What the launch's requests go through; the real transport's own tests give the real one.</summary>
    protected virtual IHttpTransport Transport => Network;

    /// <summary>
    /// What the launch's work off the main thread runs on. None runs it in lock-step with <see cref="Frames"/>; the
    /// real transport's own tests give the machine's threads.
    /// </summary>
    protected virtual IBackground? Threads => null;

    /// <summary>The errors and exceptions reported so far. A test that expects some clears them.</summary>
    protected List<ConsoleEntry> Errors { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
        _background?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected virtual GameDefinition Game => VersewheelGame.Definition with { FirstScene = null };

    /// <summary>Overrides a setting for the rest of the test, as <c>--set</c> would.</summary>
    protected void Set(string key, object value) => _settings.Set(key, $"{value}");

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WallClock.Advance(FrameSeconds);
            // Replies land before the background's turns, so that work waiting on them goes on in the same frame.
            Network.Step();
            _background?.Step(FrameSeconds);
            Stage.Step(FrameSeconds);
        }
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps frame by frame until the condition holds. Scripted replies land, background work runs and the main thread
    /// takes up their results all in the frames, so the wait counts frames and ends in the same one on any machine.
    /// </summary>
    /// <returns>How many frames it stepped.</returns>
    protected int Await(Func<bool> condition, int frames = 600)
    {
        int frame = 0;
        for (; !condition(); frame++)
        {
            Assert.True(frame < frames, $"The awaited condition was not true after {frames} frames.");
            Frames();
        }

        return frame;
    }

    /// <summary>
    /// The least that any of three runs of this many seconds allocated. The runtime's own work, such as compiling a
    /// hot method anew on a busy machine, can allocate on this thread once; what the code allocates shows in every run.
    /// </summary>
    protected long BytesAllocatedIn(double seconds)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Seconds(seconds);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    /// <summary>Presses and releases at a screen point.</summary>
    protected void Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frames(2);
    }

    protected void Tap(Node node) => Tap(Screen.FromWorld(node.WorldRect.Center));

    /// <summary>Quits in order and launches again on the same data folder.</summary>
    protected void Restart()
    {
        Stage.Quit();
        _background?.Dispose();
        Stage = Launch();
    }

    /// <summary>Launches again with no orderly exit, so that whatever was not yet saved is lost.</summary>
    protected void KillAndRestart()
    {
        Stage.Dispose();
        _background?.Dispose();
        Stage = Launch();
    }

    private Stage Launch()
    {
        _background = Threads is null ? new SteppedBackground() : null;
        var host = new Host
        {
            Clock = WallClock,
            Seed = 1,
            DataFolder = DataFolder,
            Settings = _settings,
            Bridge = Services,
            Network = Transport,
            Background = Threads ?? _background!,
            IsHeadless = true,
        };
        var stage = new Stage(host, Game);
        EngineConsole.Written += entry =>
        {
            if (entry.Level >= ConsoleLevel.Error)
                Errors.Add(entry);
        };
        Localization.instance.InitBuiltIn(LocalUtil.GetLanguage());
        return stage;
    }
}
