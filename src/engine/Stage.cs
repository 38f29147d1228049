using Versewheel.Engine.Audio;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Interaction;
using Versewheel.Engine.Layouts;
using Versewheel.Engine.Routines;
using Versewheel.Engine.Scenes;
using Versewheel.Engine.Storage;
using Versewheel.Engine.Tweens;

namespace Versewheel.Engine;

/// <summary>One launch of a game: its nodes, its clocks and its frame. The host steps it and draws it.</summary>
public sealed class Stage : IDisposable
{
    // Threads and tasks inherit their starter's stage, so launches can run side by side in one process.
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly CancellationTokenSource _lifetime = new();
    private volatile int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Makes the stage the current one and lets the game compose itself. The first scene, if any, is built in the first
    /// frame.
    /// </summary>
    public Stage(Host host, GameDefinition game)
    {
        Host = host;
        Game = game;
        Prefs = new PrefStore(new FolderFiles(host.DataFolder, !host.IsHeadless), !host.IsHeadless);
        Ambient.Value = this;
        game.Compose?.Invoke();
        if (game.FirstScene is not null)
            Scene.Load(game.FirstScene).AllowActivation = true;
    }

    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No game is running.");

    public event Action? Quitting;

    public Host Host { get; }

    public GameDefinition Game { get; }

    public InputQueue Input { get; } = new();

    /// <summary>What the host's audio device plays, if it has one.</summary>
    public Mixer Audio { get; } = new();

    /// <summary>Cancelled when the launch ends, in order or not; background work stops with it.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    /// <summary>Whether the caller is on the thread that steps the frames.</summary>
    public bool IsMainThread => _mainThread == Environment.CurrentManagedThreadId;

    public bool IsFocused { get; private set; } = true;

    /// <summary>Whether the game has asked its host to close it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, in words for the player; null while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>The nodes without a parent, in drawing order.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal PrefStore Prefs { get; }

    internal LaunchSlots Slots { get; } = new();

    internal FrameClock Time { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The tweens under way, for a check that none are left behind.</summary>
    public int TweenCount => Tweens.Count;

    internal SceneDirector Scenes { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    /// <summary>Brings a detached node to life at the top of the current scene.</summary>
    public static Node Spawn(Node node) => node.SetParent(null);

    /// <summary>The first component of a type on an active node anywhere on the stage.</summary>
    public static T? Find<T>()
        where T : class => Current.Roots.SelectMany(root => root.All<T>()).FirstOrDefault();

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds)
    {
        Prefs.Step(seconds);
        _mainThread = Environment.CurrentManagedThreadId;
        Time.Advance(seconds);
        Scenes.Advance(this);
        Input.BeginFrame();
        Lifecycle.Start();
        while (Time.TakeFixedStep())
            Lifecycle.Broadcast(static component => component.FixedStep());

        Pointer.Route(Input);
        Lifecycle.Start();
        Lifecycle.Broadcast(static component => component.Update());
        Routines.Step(endOfFrame: false);
        Tweens.Step();
        Lifecycle.Start();
        Lifecycle.Broadcast(static component => component.LateUpdate());
        Lifecycle.Start();
        Lifecycle.Broadcast(static component => (component as Layout)?.Refresh());
        Routines.Step(endOfFrame: true);
        Lifecycle.Sweep(Time.Now);
    }

    /// <summary>Losing focus pauses the app, as leaving it does on a phone, and lets go of the pointer.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        if (!focused)
            Input.Cancel();
        Lifecycle.Broadcast(component => component.OnAppFocus(focused));
        Lifecycle.Broadcast(component => component.OnAppPause(!focused));
        if (!focused)
            Prefs.Save();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Asks the host to show <paramref name="message"/> and close the game.</summary>
    public void Fail(string message)
    {
        Failure ??= message;
        RequestQuit();
    }

    /// <summary>The orderly exit. Disposing without it is what a killed process looks like.</summary>
    public void Quit()
    {
        Lifecycle.Broadcast(static component => component.OnAppQuit());
        EngineConsole.Guard(Quitting);
        Prefs.Flush();
        Dispose();
    }

    public void Dispose()
    {
        Prefs.Dispose();
        _lifetime.Cancel();
    }
}
