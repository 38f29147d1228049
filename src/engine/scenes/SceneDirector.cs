namespace Versewheel.Engine.Scenes;

/// <summary>Swaps scenes between frames, so that no hook ever sees half of each.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<SceneLoad> _loads = new();

    public event Action<string>? Unloaded;

    public string Current { get; private set; } = "";

    public SceneLoad Load(string name)
    {
        var template = Stage.Current.Game.Templates.Find(SceneTemplateAttribute.Prefix + name)
            ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        var load = new SceneLoad(name, template);
        _loads.Enqueue(load);
        return load;
    }

    public void Advance(Stage stage)
    {
        if (!_loads.TryPeek(out var load))
            return;

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
            Activate(stage, _loads.Dequeue());
    }

    private void Activate(Stage stage, SceneLoad load)
    {
        // A destruction hook may spawn a node, which must not outlive its scene either.
        while (stage.RootList.Find(root => !root.IsPersistent) is { } leaving)
            leaving.DestroyNow();

        string previous = Current;
        Current = load.Name;
        if (previous.Length > 0)
            EngineConsole.Guard(() => Unloaded?.Invoke(previous));

        load.Progress = 1;
        EngineConsole.Guard(() => load.Template.Build().SpawnChildren());
    }
}
