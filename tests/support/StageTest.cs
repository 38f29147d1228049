using Versewheel.Engine.Hosting;

namespace Versewheel.Tests;

/// <summary>A test on an empty stage of its own, with the game's content. Any console error it leaves fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected const double FrameSeconds = 1.0 / 60;

    protected StageTest()
    {
        Stage = Launch();
    }

    protected Stage Stage { get; private set; }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("versewheel-").FullName;

    /// <summary>The errors and exceptions reported so far. A test that expects some clears them.</summary>
    protected List<ConsoleEntry> Errors { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected virtual GameDefinition Game => VersewheelGame.Definition with { FirstScene = null };

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Step(FrameSeconds);
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    protected long BytesAllocatedIn(double seconds)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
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
        Stage = Launch();
    }

    private Stage Launch()
    {
        var stage = new Stage(new Host { Clock = TimeProvider.System, Seed = 1, DataFolder = DataFolder }, Game);
        EngineConsole.Written += entry =>
        {
            if (entry.Level >= ConsoleLevel.Error)
                Errors.Add(entry);
        };
        return stage;
    }
}
